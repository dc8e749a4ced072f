namespace Quintar.Workbench.Showcase;

/// <summary>
/// The words of the showcase's own rigs, such as a toggle beside a screen or a readout of the save, are the workbench's,
/// not the game's: no player reads them, so the watch for texts outside the tables passes them by.
/// </summary>
static class RigWords
{
    public static Node Rig(this Node node)
    {
        foreach (var label in node.GetAllBelow<Label>(includeInactive: true))
            label.IsFromOutside = true;
        return node;
    }
}
