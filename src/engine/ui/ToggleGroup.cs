namespace Quintar.Engine.Ui;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> members = [];

    /// <summary>Pressing the one that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    public IReadOnlyList<Toggle> Members => members;

    public Toggle Add(Toggle toggle)
    {
        members.RemoveAll(member => member.IsDestroyed);
        members.Add(toggle);
        toggle.Group = this;
        return toggle;
    }

    public void SwitchAllOff()
    {
        for (int i = 0; i < members.Count; i++)
            members[i].IsOn = false;
    }
}
