namespace Quintar.Game.Progression.Allies;

/// <summary>
/// The ally tab of the heroes page: the player's allies, the one picked shown in the ally panel, and the items that the
/// hero tab hands over while this tab is current. The ally panel carries the ally's own skill upgrade, so the main
/// heroes' skill upgrade, whose price an ally would pay for nothing, is never offered here.
/// </summary>
public sealed class AlliesDetailControl : BaseGameController, IHeroItemScreen
{
    const float ListPause = 0.2f;

    public Node listAllies = null!;
    public readonly List<AlliesItemUI> listITemAllies = [];
    public HeroSupportDetailUI? heroDetailUI;
    public Dictionary<int, AllyHeroesDBModel> listAllyHeroesDB = [];
    public readonly ListCharacter listAlliesHero = new();
    public AlliesItemUI? curAllies;

    /// <summary>Said while the player owns no ally.</summary>
    public Node? emptyObj;

    public CharacterModel? ShownHero => heroDetailUI?.curHero;

    protected override void OnEnabled()
    {
        HeroItemScreens.Current = this;
        Run(ReloadListAllies());
    }

    protected override void OnDisabled()
    {
        if (HeroItemScreens.Current == this)
            HeroItemScreens.Current = null;
    }

    public void ReloadData()
    {
        if (ShownHero is { } ally)
            heroDetailUI!.SetHeroData(ally, 0);
    }

    public IEnumerator<Wait> ReloadListAllies()
    {
        yield return Wait.Seconds(ListPause);
        listAllyHeroesDB = PlayerState.Model.listAllyHeroesDB;
        listAlliesHero.listCharacters = AllyGrants.Ordered(ally => (int)ally.gameItemType);
        var allies = listAlliesHero.listCharacters;
        for (int j = 0; j < allies.Count; j++)
        {
            var cell = j < listITemAllies.Count ? listITemAllies[j] : NewCell();
            cell.Node.SetActive(true);
            cell.SetHeroData(allies[j]);
        }

        for (int j = allies.Count; j < listITemAllies.Count; j++)
            listITemAllies[j].Node.SetActive(false);
        emptyObj?.SetActive(allies.Count == 0);
        heroDetailUI?.Node.SetActive(allies.Count > 0);
        if (allies.Count > 0)
            listITemAllies[0].OnSelectHero();
    }

    AlliesItemUI NewCell()
    {
        var cell = AlliesItemLayout.Template.Create(listAllies);
        (cell.Node.LocalScale, cell.Node.LocalPosition) = (Vector2.One, Vector3.Zero);
        Bind(cell);
        listITemAllies.Add(cell);
        return cell;
    }

    public void Bind(AlliesItemUI cell)
    {
        cell.heroUIDetail = heroDetailUI;
        cell.Selected += OnSelectAllies;
    }

    public void OnSelectAllies(AlliesItemUI allies)
    {
        curAllies?.Select(false);
        curAllies = allies;
        allies.Select(true);
    }

    /// <summary>Puts the item on the shown ally. The rows change first; the panel is redrawn from them after.</summary>
    public void EquipItem(ItemModel item)
    {
        if (heroDetailUI?.curHero is { } ally && Wardrobe.CanWear(item.itemType) && Row(ally) is { } row)
        {
            Wardrobe.PutOn(row, item);
            ReloadData();
        }
        GamePopupController.GetInstance()?.ClosePopup();
    }

    public void UnEquipItem(ItemModel item)
    {
        if (heroDetailUI?.curHero is not { } ally || !Wardrobe.CanWear(item.itemType))
            return;

        Wardrobe.TakeOff(item);
        ReloadData();
    }

    public void SelectItem(ItemModel item) { }

    static AllyHeroesDBModel? Row(CharacterModel ally) =>
        PlayerState.Model.listAllyHeroesDB.GetValueOrDefault(ally.index);
}
