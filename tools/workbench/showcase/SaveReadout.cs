using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase;

/// <summary>
/// What the save on disk holds, read afresh and shown as lines of text: a drive script opens such an entry after a
/// restart to see that what it did reached the player's state.
/// </summary>
static class SaveReadout
{
    public static void Show(Driver game, Func<IEnumerable<string>> lines, float textSize = 34, float gap = 16)
    {
        game.Close();
        game.Prepare();
        PlayerState.Load();
        var texts = lines().Select(line => BodyText(line, textSize).Rig());
        Stage.Add(Screen(0, Backdrop(), Panel(Column(gap, [.. texts])).At(Anchor.Center)));
        game.Wait(0.2f);
    }
}
