namespace Quintar.Game.Progression.Crafting;

/// <summary>
/// The recipe and up to six materials round the item to be made; it plays the craft and fills missing materials for
/// gems.
/// </summary>
public sealed class ListMaterialCraftUI : Behaviour
{
    public const int Slots = 6;
    const float GatherSeconds = 0.5f;
    const float HitGap = 0.5f;
    const int Hits = 5;

    // Where the slots stand round the item, by how many materials the recipe takes.
    public static readonly Vector2 posBottomLeft = new(-300, 165);
    public static readonly Vector2 posBottomRight = new(300, 165);
    public static readonly Vector2 posUpLeft = new(-300, -170);
    public static readonly Vector2 posUpRight = new(300, -170);
    public static readonly Vector2 posUp = new(0, -265);
    public static readonly Vector2 posBottom = new(0, 220);
    public static readonly Vector2 posCenter = new(0, -40);
    static readonly Vector2[] homes = [posBottomLeft, posBottomRight, posUpLeft, posUpRight, posUp, posBottom];

    static readonly Vector2[][] layouts =
    [
        [posBottomLeft],
        [posBottomLeft, posBottomRight],
        [posBottomLeft, posBottomRight, posUp],
        [posBottomLeft, posBottomRight, posUpLeft, posUpRight],
        [posBottomLeft, posBottomRight, posUpLeft, posUpRight, posBottom],
        [posBottomLeft, posBottomRight, posUpLeft, posUpRight, posUp, posBottom],
    ];

    public CraftModel? curRecipe;
    public ItemModel? itemCreate;
    public int numbGemFill;
    public MaterialRecipeItemUI[] materials = new MaterialRecipeItemUI[Slots];
    public MaterialRecipeItemUI recipeUI = null!;

    /// <summary>The item to be made, at the middle of the ring: the slots fly into it.</summary>
    public Node? posCenterMarker;

    public Node? particleCraft;
    public Node? particleEnd;
    public Node? itemCraftDetail;
    public Node? bgLockAction;
    public Node? btnFillMaterial;
    public Label? lblNumbFillgems;

    /// <summary>A list of the player's materials beside the bench, reloaded when the craft or a fill changes them.</summary>
    public ListItemUIController? listMaterialUI;

    /// <summary>Told when the craft has played out, six seconds after the press.</summary>
    public event Action? Finished;

    /// <summary>A craft is playing out.</summary>
    public bool isCrafting;

    protected override void OnEnabled() => ReLoadItem();

    /// <summary>The craft's play stops with the page, and the bench must not stay locked for the next visit.</summary>
    protected override void OnDisabled()
    {
        if (isCrafting)
            EndCraft();
    }

    public void SetRecipeData(CraftModel? recipe, ItemModel? item)
    {
        (curRecipe, itemCreate, numbGemFill) = (recipe, item, 0);
        recipeUI.SetRecipeData(recipe);
        var lines = recipe?.listCraftItems ?? [];
        if (lines.Count is > 0 and <= Slots)
        {
            for (int i = 0; i < Slots; i++)
            {
                materials[i].Node.SetActive(i < lines.Count);
                if (i < lines.Count)
                    Place(materials[i], layouts[lines.Count - 1][i]);
                materials[i].SetMaterialData(i < lines.Count ? lines[i] : null);
            }
            numbGemFill = materials.Take(lines.Count).Sum(slot => slot.GetGemFill());
        }
        lblNumbFillgems?.Text = ZTHelper.FormatGameMoney(numbGemFill);
        btnFillMaterial?.SetActive(numbGemFill > 0);
    }

    public void ReLoadItem()
    {
        if (curRecipe != null && itemCreate != null)
            SetRecipeData(curRecipe, itemCreate);
    }

    public void ResetMaterial()
    {
        foreach (var (slot, home) in materials.Zip(homes))
        {
            slot.Node.SetActive(true);
            Place(slot, home);
            slot.SetMaterialData(null);
        }
        recipeUI.Node.SetActive(true);
        Place(recipeUI, posBottom);
        recipeUI.SetRecipeData(null);
        (curRecipe, itemCreate, numbGemFill) = (null, null, 0);
        btnFillMaterial?.SetActive(false);
    }

    /// <summary>Uses up the materials and plays the craft.</summary>
    public void CraftItem()
    {
        foreach (var slot in Used())
            slot.CraftItem();
        isCrafting = true;
        Run(Crafting());
    }

    public void FillAllMaterial()
    {
        if (numbGemFill > 0)
        {
            if (!Ledger.Spend(new Cost(Gems: numbGemFill), CurrencyDestination.Others, FillSlots))
                return;

            SoundManager.instance.PlaySound(SoundManager.OpenBox);
            HomeScreen.Current?.CheckNotifiCraftITem();
            PlayerEvents.Instance.RaiseItemsChanged();
            ReloadMaterials();
            numbGemFill = 0;
        }
        btnFillMaterial?.SetActive(false);
    }

    void FillSlots()
    {
        foreach (var slot in Used())
            slot.FillMaterial();
        CraftManager.GetInstance().CheckCanCraftItem();
    }

    static void Place(MaterialRecipeItemUI slot, Vector2 at)
    {
        slot.Node.Nudged(at.X, at.Y);
        slot.Node.LocalPosition = Vector3.Zero;
    }

    IEnumerable<MaterialRecipeItemUI> Used() => materials.Take(Math.Min(curRecipe?.listCraftItems.Count ?? 0, Slots));

    /// <summary>The first material, the recipe, then the other materials, each flying in and gone on arrival.</summary>
    IEnumerable<MaterialRecipeItemUI> Flying() => [materials[0], recipeUI, .. materials.Skip(1)];

    static void ShowWords(Node node, bool shown)
    {
        foreach (var label in node.GetAllBelow<Label>())
            label.Enabled = shown;
    }

    IEnumerator<Wait> Crafting()
    {
        bgLockAction?.SetActive(true);
        itemCraftDetail?.SetActive(false);
        SoundManager.instance.PlaySound(SoundManager.Craft_sfx);
        var centre = (posCenterMarker ?? Node).Position;
        foreach (var node in Flying().Select(slot => slot.Node))
        {
            // They fly together into one spot: their words would only lie on each other on the way.
            ShowWords(node, false);
            node.TweenMove(centre, GatherSeconds)
                .Then(() =>
                {
                    node.SetActive(false);
                    ShowWords(node, true);
                });
        }
        yield return Wait.Seconds(GatherSeconds);
        particleCraft?.SetActive(true);
        for (int hit = 0; hit < Hits; hit++)
        {
            SoundManager.instance.PlaySound(SoundManager.Craft_Hit_sfx);
            yield return Wait.Seconds(HitGap);
        }
        particleCraft?.SetActive(false);
        particleEnd?.SetActive(true);
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        yield return Wait.Seconds(1);
        CraftManager.GetInstance().CheckCanCraftItem();
        yield return Wait.Seconds(1);
        particleEnd?.SetActive(false);
        ReloadMaterials();
        ListItemRecipeUI.instance?.ReloadItem();
        yield return Wait.Seconds(1);
        EndCraft();
    }

    void ReloadMaterials()
    {
        if (listMaterialUI is { isActive: true })
            listMaterialUI.LoadListItem();
    }

    void EndCraft()
    {
        isCrafting = false;
        particleCraft?.SetActive(false);
        particleEnd?.SetActive(false);
        CraftManager.GetInstance().CheckCanCraftItem();
        ListItemRecipeUI.instance?.ReloadItem();
        ResetMaterial();
        Finished?.Invoke();
        bgLockAction?.SetActive(false);
        HomeScreen.Current?.CheckNotifiCraftITem();
    }
}
