using static Quintar.Game.Quests.Cells.QuestProgressionDot;

namespace Quintar.Game.Quests.Cells;

/// <summary>The row of dots under a quest: done steps full, the current one filling, the rest empty.</summary>
public sealed class QuestProgressionGroup : Behaviour
{
    public QuestProgressionDot[] _dots = [];

    public void UpdateProgression(int now, int total, bool claimed, float progression)
    {
        int count = Math.Min(total, now);
        for (int i = 0; i < _dots.Length; i++)
        {
            var state =
                i < count ? (i == count - 1 && !claimed ? DotState.Doing : DotState.Done)
                : i < total ? DotState.NotYet
                : DotState.Invisable;
            _dots[i].SetState(state, MathF.Min(progression, 1));
        }
    }
}
