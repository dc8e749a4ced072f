/*
 * Builds the stage list and wires it up: Build creates the controller with its cells, and Row
 * draws each cell, storing the label and buttons in the cell's own fields for SetLevelData to
 * fill.
 */
namespace Quintar.Game.Progression.Items;

public static class MapCollectLayout
{
    /// <summary>
    /// The row count also caps how many stages SetItemId can show.
    /// </summary>
    public static Node Build(int rows, out MapCollectController? collect)
    {
        var c = new MapCollectController();
        collect = c;
        // The query is run once into an array, so the cells drawn below are the same objects that
        // the controller fills.
        c.listCollectCell = [.. Enumerable.Range(0, rows).Select(_ => new MapCollectCell())];
        return Column(8, Heading(Key("map_collect"), 34), Column(8, c.listCollectCell.Select(Row)).FillWidth()).With(c);
    }

    static Node Row(MapCollectCell cell) =>
        Card(
                Containers.Row(
                    12,
                    BodyText("").LeftAligned().Ref<Label>(out cell.lblMapName).Grow(),
                    Button(Key("play"), Tone.Go, cell.PlayAction, ButtonSize.Small)
                        .Named("Play")
                        .Ref<ButtonView>(out cell.btnPlay),
                    Button(Key("raid"), Tone.Info, cell.RaidAction, ButtonSize.Small)
                        .Named("Raid")
                        .Ref<ButtonView>(out cell.btnRaid)
                )
            )
            .With(cell);
}
