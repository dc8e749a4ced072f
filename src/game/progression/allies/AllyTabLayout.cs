namespace Quintar.Game.Progression.Allies;

/// <summary>The heroes page's ally tab: the player's allies in a grid over the panel of the one picked.</summary>
public static class AllyTabLayout
{
    const int Columns = 5;

    public static Node Build()
    {
        var tab = new AlliesDetailControl();
        var panel = HeroSupportDetailLayout.Build(out tab.heroDetailUI, compact: true);
        var grid = Grid(Columns, 8).Ref(out tab.listAllies);
        var empty = EmptyNote(Key("allies_none"), "icons/castle").Ref(out tab.emptyObj);
        return Column(12, panel, Well(Scroller(grid, 520), empty).FillWidth()).FillWidth().Named("AllyTab").With(tab);
    }
}
