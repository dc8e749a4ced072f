/*
 * Draws one dot from the state that QuestProgressionGroup picks for it, by setting the fill of the
 * inner image or hiding the whole node.
 */
namespace Quintar.Game.Quests.Cells;

/// <summary>One step of a quest on the row of dots: empty, filling, full, or not there at all.</summary>
public sealed class QuestProgressionDot : Behaviour
{
    public enum DotState
    {
        NotYet,
        Doing,
        Done,
        Invisable,
    }

    public Image _imgBorder = null!;
    public Image _imgFill = null!;

    /// <summary>
    /// Only Doing uses doneFill; the group caps it at 1, so a progress of 1.5 arrives as a full
    /// bar.
    /// </summary>
    public void SetState(DotState state, float doneFill)
    {
        switch (state)
        {
            case DotState.NotYet:
                Show(0);
                break;
            case DotState.Doing:
                Show(doneFill);
                break;
            case DotState.Done:
                Show(1);
                break;
            case DotState.Invisable:
                Node.SetActive(false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    /// <summary>
    /// Activates the node each time, since an earlier update may have hidden it.
    /// </summary>
    void Show(float fill)
    {
        _imgFill.Fill = fill;
        Node.SetActive(true);
    }
}
