namespace Quintar.Game.Progression.Items;

public static class GameStatLayout
{
    public static Node Build(string icon, Wording name, out GameStatUI stat)
    {
        stat = new GameStatUI();
        var row = StatRow($"stats/{icon}", name).Ref(out stat.stat);
        // The bar's two fills: the green one behind, the gold one over it.
        var fills = stat.stat.Bar.Node.Children;
        (stat.imgCurrent, stat.imgStart) = (fills[0].Need<Image>(), fills[1].Need<Image>());
        return row.With(stat);
    }
}
