/*
 * Carries a step's reward with its own number and rate.
 */
namespace Quintar.Game.Data.Quests;

/// <summary>One reward of a quest step.</summary>
public sealed class QuestBonusItem
{
    public int numb;
    public BonusItems items = new();
    public GameItemsType itemRate;

    public void CopyFromOther(QuestBonusItem other)
    {
        (numb, itemRate) = (other.numb, other.itemRate);
        // Copied into the existing reward, which keeps its own selection, level and picture.
        items.CopyDataFromOther(other.items);
    }
}
