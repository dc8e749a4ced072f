namespace Quintar.Game.Quests.Cells;

/// <summary>One reward of a quest step: its picture and how many.</summary>
public sealed class RewardCell : Behaviour
{
    public Image _imgBG = null!;
    public Image _imgItem = null!;
    public Label _txtAmount = null!;

    public void Init(QuestBonusItem reward)
    {
        _txtAmount.Text = Phrases.Times(reward.numb);
        _imgItem.Sprite = GamePrefabsManager.GetInstance().GetBonusItemSprite(reward.items);
    }
}
