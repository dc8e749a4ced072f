namespace Quintar.Game.Widgets;

/// <summary>Tabs of which exactly one is on.</summary>
public sealed class TabsView : Behaviour
{
    readonly ToggleGroup group = new();

    internal TabsView(IEnumerable<Node> tabs, Action<int>? onSelect)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            var toggle = group.Add(tab.Need<Toggle>());
            toggle.IsOn = index == 0;
            toggle.Changed += on =>
            {
                if (on)
                    onSelect?.Invoke(index);
            };
        }
    }

    public IReadOnlyList<Toggle> Toggles => group.Members;

    /// <summary>Setting another tab calls the handler, as a press does.</summary>
    public int Selected
    {
        get => Toggles.TakeWhile(toggle => !toggle.IsOn).Count();
        set => Toggles[value].IsOn = true;
    }
}
