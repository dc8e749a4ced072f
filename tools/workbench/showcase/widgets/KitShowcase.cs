/*
 * Lists the showcase screens: four built straight from sample classes, and three played from
 * scripts that first show kit/controls and then act on it.
 */
namespace Quintar.Workbench.Showcase.Widgets;

/// <summary>Every widget, in every state.</summary>
sealed class KitShowcase : IShowcase
{
    /// <summary>
    /// The scripts rely on the kit/controls name and on fixed coordinates, so renaming that entry
    /// or moving its widgets changes what they reach.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            Entry.Of("kit/controls", () => Screen(0, new ControlsSample().Build())),
            Entry.Of("kit/surfaces", () => Screen(0, SurfacesSample.Build())),
            Entry.Of("kit/text", () => Screen(0, TextSample.Build())),
            Entry.Of("kit/weapons", () => Screen(0, WeaponsSample.Build())),
            Entry.Played("kit/hover", "show kit/controls\nmove 260 520\nwait 0.5"),
            Entry.Played("kit/pressed", "show kit/controls\npress 260 520\nwait 0.5"),
            Entry.Played("kit/popup", "show kit/controls\ntap Popup\nwait 1"),
        ];
}
