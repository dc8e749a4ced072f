/*
 * Builds still contact sheets from the asset lists: one sheet of pictures per top folder of the
 * art, one line-up per top folder of the figures, and one sheet of clip frames per figure. Each
 * builder makes captioned cells and hands them to Sheet, which lays them on a tinted plate that
 * fills the screen. Skeleton cells come from Pose, which freezes a figure at a given moment, skin
 * and aim and fits it to its cell.
 */
using Quintar.Workbench.Checks;

namespace Quintar.Workbench.Showcase.Art;

/// <summary>Contact sheets of all pictures, and of several frames of every clip.</summary>
sealed class ArtShowcase : IShowcase
{
    const int FramesOfAClip = 6;
    const int ClipsOnASheet = 10;
    const float CaptionSize = 20;
    const int LineUpColumns = 5;

    /// <summary>Degrees to either side at which a hero from behind shows each gun.</summary>
    const float ShownAim = 30;

    static readonly Color paper = Color.Parse("#353062");
    static readonly Color ink = Color.Parse("#1d1430");

    public IEnumerable<Entry> Entries => [.. PictureSheets(), .. LineUps(), .. FigureSheets()];

    /// <summary>
    /// An id that also has skeleton data is left out here. The rest are grouped by the text before
    /// their first slash, so "props/crate" lands on the sheet "art/props".
    /// </summary>
    static IEnumerable<Entry> PictureSheets() =>
        Assets
            .List("art", ".svg")
            .Where(id => !SkeletonData.Exists(id))
            .GroupBy(id => id.Split('/')[0])
            .Select(folder => Entry.Of($"art/{folder.Key}", () => PictureSheet([.. folder]), seconds: 0));

    /// <summary>
    /// Entry names here carry the whole id, while LineUps uses only the part before the first
    /// slash. A figure id therefore needs a slash, or both would claim the same entry name.
    /// </summary>
    static IEnumerable<Entry> FigureSheets() =>
        Assets
            .List("figures", ".json")
            .Where(id => !id.StartsWith("motions/"))
            .Select(id => Entry.Of($"figures/{id}", () => FigureSheet(SkeletonData.Get(id)), seconds: 0));

    /// <summary>Each group side by side, in colour and then as ink alone: every one must be told by its outline.</summary>
    static IEnumerable<Entry> LineUps() =>
        Assets
            .List("figures", ".json")
            .Where(id => !id.StartsWith("motions/") && !id.EndsWith("-front"))
            .GroupBy(id => id.Split('/')[0])
            .Select(group => Entry.Of($"figures/{group.Key}", () => LineUp([.. group]), seconds: 0));

    static Node LineUp(string[] ids)
    {
        // The rows are counted twice in the cell height because the group is drawn twice, in
        // colour and in ink. Twelve ids give 5 columns and 3 rows, so each cell gets a sixth of
        // the canvas height less 40 for its caption, and at most 320.
        int columns = Math.Min(ids.Length, LineUpColumns);
        var cell = new Vector2(
            Canvas.Width / columns,
            MathF.Min(320, Canvas.Height / (2 * MathF.Ceiling(ids.Length / (float)columns)) - 2 * CaptionSize)
        );
        Node Cells(Color tint) =>
            Grid(
                columns,
                0,
                ids.Select(id => Captioned(id.Split('/')[^1], Pose(SkeletonData.Get(id), "idle", 0, cell, tint)))
            );
        return Sheet(Column(16, Cells(Color.White), Cells(ink)));
    }

    static Node PictureSheet(string[] ids)
    {
        // The factor below one gives more rows than columns on larger sheets: 30 pictures give the
        // root of 18.6, rounded up to 5 columns, and so 6 rows.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(ids.Length * 0.62f));
        float height = Canvas.Height / MathF.Ceiling(ids.Length / (float)columns) - 2 * CaptionSize;
        return Sheet(
            Grid(
                columns,
                8,
                ids.Select(id => Captioned(id.Split('/')[^1], Picture(id).Size(Canvas.Width / columns - 16, height)))
            )
        );
    }

    /// <summary>
    /// Shows the first ten clips, one to a row. The six frames start at zero and stop a sixth short
    /// of the end: a clip of 1.2 seconds is shown at 0, 0.2, 0.4, 0.6, 0.8 and 1.0.
    /// </summary>
    static Node FigureSheet(SkeletonData figure) =>
        Sheet(
            Column(
                0,
                [
                    .. figure
                        .Clips.Values.Take(ClipsOnASheet)
                        .Select(clip =>
                            Captioned(
                                    clip.Name,
                                    Row(
                                        0,
                                        Enumerable
                                            .Range(0, FramesOfAClip)
                                            .Select(frame =>
                                                Frame(figure, clip.Name, clip.Duration * frame / FramesOfAClip)
                                            )
                                    )
                                )
                                .FillWidth()
                        ),
                    .. GunRow(figure),
                ]
            )
        );

    /// <summary>A hero with each kind of gun, turned to either side from behind.</summary>
    static IEnumerable<Node> GunRow(SkeletonData figure)
    {
        // A figure that lacks even one of the gun skins gets no row.
        if (!ArtCheck.GunSkins.All(figure.SkinNames.Contains))
            yield break;

        float[] aims = figure.Id.EndsWith("-back") ? [ShownAim, -ShownAim] : [0];
        yield return Captioned(
                string.Join(", ", ArtCheck.GunSkins) + (aims[0] != 0 ? ", aimed left and right" : ""),
                Row(0, ArtCheck.GunSkins.SelectMany(skin => aims.Select(aim => Frame(figure, "Idle", 0, skin, aim))))
            )
            .FillWidth();
    }

    static Node Frame(SkeletonData figure, string clip, float seconds, string skin = "Skin", float aim = 0) =>
        Pose(figure, clip, seconds, new(Canvas.Width / FramesOfAClip, 280), Color.White, skin, aim);

    /// <summary>The figure at a moment of a clip, or of its idle clip in whatever case that is spelt.</summary>
    static Node Pose(
        SkeletonData figure,
        string clip,
        float seconds,
        Vector2 cell,
        Color tint,
        string skin = "Skin",
        float aim = 0
    )
    {
        // Speed zero keeps the pose still. The figure is only ever shrunk, by the tighter of the
        // two fits, and may be a tenth wider than its cell: 200 by 560 in a cell of 180 by 280
        // gives 0.99 and 0.5, so 0.5 is used.
        var skeleton = new Skeleton(figure)
        {
            Speed = 0,
            Size = MathF.Min(1, MathF.Min(cell.X * 1.1f / figure.Size.X, cell.Y / figure.Size.Y)),
            Color = tint,
        };
        skeleton.Skin = skeleton.FindSkin(skin);
        // Without a matching clip the figure's first one stands in, so a figure must have at least
        // one clip. SkipTo comes afterwards because its seconds are meant for the clip started
        // here.
        skeleton.Play(
            figure.Clips.Keys.FirstOrDefault(name => name.Equals(clip, StringComparison.OrdinalIgnoreCase))
                ?? figure.Clips.Keys.First()
        );
        skeleton.SkipTo(seconds);
        // Aim is other than zero only for "-back" figures with all the gun skins, so other figures
        // are not asked for an "aim" bone.
        if (aim != 0)
            skeleton.TurnBone("aim", aim);
        return Stack(Stack().With(skeleton).At(Anchor.Bottom)).Size(cell.X, cell.Y);
    }

    static Node Captioned(string caption, Node picture) =>
        Column(2, picture, Stack().With(new Label(caption, CaptionSize)));

    static Node Sheet(Node content) => Screen(0, Plate(Sprite.White, content.FillWidth()).Tinted(paper).Fill());
}
