namespace Quintar.Game.Economy.Packs;

/// <summary>One of a pack's goods, or one of its currencies, in a frame of its grade.</summary>
public sealed class ItemBonusPackUI : Behaviour
{
    public CellView cell = null!;
    public Label lblNumb = null!;
    public Label? lblName;
    public BonusItems? bonusItems;

    public void SetBonusCoins(int amount) => ShowCurrency(RewardLook.Coins(amount), amount);

    public void SetBonusGem(int amount) => ShowCurrency(RewardLook.Gems(amount), amount);

    public void SetItemBonus(BonusItems entry, int level)
    {
        bonusItems = entry;
        var look = RewardLook.Of(entry);
        cell.Show(look.Grade, look.Picture);
        lblName?.Text = look.Name;
        lblNumb.Text = level > 1 ? Phrases.Level(level) : Phrases.Count(entry.numbItems);
    }

    public void ShowItemInfo()
    {
        if (bonusItems is { } entry)
            FeatureShell.Current.ShowPopupItemDetail(entry);
    }

    /// <summary>The item with that id, at the shown entry's level when it gives one above the first.</summary>
    public void ShowItemID(int itemID)
    {
        int level = bonusItems?.levelBonus ?? 1;
        if (ItemModel.Preview(itemID, level) is { } item)
            FeatureShell.Current.ShowItemDetail(item);
    }

    void ShowCurrency(RewardLook look, int amount)
    {
        bonusItems = null;
        cell.Show(look.Grade, look.Picture);
        lblName?.Text = look.Name;
        lblNumb.Text = ZTHelper.Gain(amount);
    }
}
