namespace Quintar.Game.Quests.Cells;

/// <summary>The rewards of the step on show, one cell each.</summary>
public sealed class RewardGroup : Behaviour
{
    public Template _cellTemplate = null!;

    public void UpdateData(List<QuestBonusItem> rewards)
    {
        Node.DestroyChildren();
        foreach (var reward in rewards)
        {
            var cell = _cellTemplate.Create(Node);
            cell.LocalScale = Vector2.One;
            cell.Need<RewardCell>().Init(reward);
            cell.SetActive(true);
        }
    }
}
