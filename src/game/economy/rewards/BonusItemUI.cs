namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// One reward in the claim popup. It only shows: the claim popup has granted what it shows.
/// </summary>
public sealed class BonusItemUI : Behaviour
{
    public CellView cell = null!;
    public Label lblItemName = null!;

    /// <summary>The last reward shown.</summary>
    public BonusItems? _bonusItemModel;

    public void SetBonusCoins(int numbCoins) => Show(RewardLook.Coins(numbCoins));

    public void SetBonusGem(int numGem) => Show(RewardLook.Gems(numGem));

    public void SetBonusResearchPoint(int point) => Show(RewardLook.ResearchPoints(point));

    public void SetBonusItemModel(BonusItems reward)
    {
        _bonusItemModel = reward;
        Show(RewardLook.Of(reward));
    }

    public void SetBonusItemModel(LevelBonusItemModel line) => Show(RewardLook.Of(line));

    public void Show(RewardLook look)
    {
        cell.Show(look.Grade, look.Picture, look.Footer);
        lblItemName.Text = look.Name;
    }
}
