/*
 * Holds one pooled reward: a SetData overload fills it, and the shower reads the sprites and
 * amount back for its flight. Two states are kept apart. The active node, with _isUsed, holds the
 * cell's place in the grid, while _content hides the picture until the landing.
 */
namespace Quintar.Game.Shell.Raid;

/// <summary>One reward of a raid sweep, hidden until the presenter has flown it in.</summary>
public sealed class RaidRewardCell : Behaviour
{
    public Image _imgBg = null!;
    public Image _imgBorder = null!;
    public Image _imgItemIcon = null!;
    public Label _txtAmount = null!;
    public Node _content = null!;
    public Sprite _coinSprite = "icons/coin";
    public Sprite _gemSprite = "icons/gem";
    public Sprite _defaultBGSprite = "kit/cell-bg-plain";
    public Sprite _defaultBorderSprite = "kit/cell-border-plain";

    /// <summary>Taken by the presentation under way.</summary>
    public bool _isUsed;

    static GamePrefabsManager Pictures => GamePrefabsManager.GetInstance();

    /// <summary>
    /// Background and border go back to the plain ones because a pooled cell may still wear the
    /// rarity frame of its last reward.
    /// </summary>
    public void SetData(bool isGem, int value)
    {
        _txtAmount.Text = Phrases.Count(value);
        _imgItemIcon.Sprite = isGem ? _gemSprite : _coinSprite;
        (_imgBg.Sprite, _imgBorder.Sprite) = (_defaultBGSprite, _defaultBorderSprite);
    }

    /// <summary>A recipe that does not exist keeps its plain count, and the last picture and frame.</summary>
    public void SetData(BonusRecipe recipe)
    {
        _txtAmount.Text = $"{recipe.numbRecipe}";
        if (CraftManager.GetInstance().GetCraftModelByID(recipe.recipeID) is not { } known)
            return;

        _txtAmount.Text = Phrases.Count(recipe.numbRecipe);
        _imgItemIcon.Sprite = Pictures.GetImageRecipe(known);
        // The rarity comes from the item with the recipe's itemID, or from the recipe's own type
        // when that item is not found.
        Frame(GameDataManager.GetInstance().GetItemWithId(known.itemID)?.gameItemType ?? known.gameItemType);
    }

    public void SetData(BonusMaterial material)
    {
        _txtAmount.Text = $"{material.numbMaterial}";
        // An unknown material stops here with its plain count, and keeps the picture and frame the
        // cell already had.
        if (GameDataManager.GetInstance().GetItemWithId(material.materialId) is not { } item)
            return;

        _txtAmount.Text = Phrases.Count(material.numbMaterial);
        _imgItemIcon.Sprite = Pictures.GetItemSprite(item);
        Frame(item.gameItemType);
    }

    public void Show(bool show)
    {
        if (Node.ActiveSelf == show)
            return;

        Node.SetActive(show);
        _isUsed = show;
    }

    public void ShowAllUI(bool show) => _content.SetActive(show);

    public void Reset()
    {
        Show(false);
        ShowAllUI(false);
        // Show(false) returns early on a node that is already hidden, so the mark is cleared here
        // as well.
        _isUsed = false;
    }

    public Sprite? GetCurrentBG() => _imgBg.Sprite;

    public Sprite? GetCurrentBorder() => _imgBorder.Sprite;

    public Sprite? GetCurrentIcon() => _imgItemIcon.Sprite;

    public string GetCurrentAmountText() => _txtAmount.Text;

    public bool IsUsed() => _isUsed;

    /// <summary>
    /// The rarity's number is the index into both lists, so they must follow the enum's order and
    /// reach its highest value in use.
    /// </summary>
    void Frame(GameItemsType rarity) =>
        (_imgBg.Sprite, _imgBorder.Sprite) = (
            Pictures.listImgRareBg[(int)rarity],
            Pictures.listImgRareBoder[(int)rarity]
        );
}
