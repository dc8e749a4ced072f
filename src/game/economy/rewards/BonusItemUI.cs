namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// One reward in the claim popup. Showing a reward here also grants it, so that every reward which reaches the player
/// through the popup is paid exactly when the player sees it.
/// </summary>
public sealed class BonusItemUI : Behaviour
{
    public CellView cell = null!;
    public Label lblItemName = null!;

    /// <summary>The last reward shown.</summary>
    public BonusItems? _bonusItemModel;

    /// <summary>Only shows; the pack's buyer has paid the coins already.</summary>
    public void SetBonusCoins(int numbCoins) => Show(RewardLook.Coins(numbCoins));

    public void SetBonusGem(int numGem) => Show(RewardLook.Gems(numGem));

    public void SetBonusResearchPoint(int point) => Show(RewardLook.ResearchPoints(point));

    public void SetBonusItemModel(BonusItems reward)
    {
        _bonusItemModel = reward;
        Show(RewardLook.Of(reward));
        RewardGrant.Grant(reward);
    }

    public void SetBonusItemModel(LevelBonusItemModel line)
    {
        RewardGrant.Grant(line);
        Show(RewardLook.Of(line));
    }

    public void Show(RewardLook look)
    {
        cell.Show(look.Grade, look.Picture, look.Footer);
        lblItemName.Text = look.Name;
    }
}
