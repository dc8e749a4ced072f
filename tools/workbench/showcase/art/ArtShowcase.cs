using Quintar.Workbench.Checks;

namespace Quintar.Workbench.Showcase.Art;

/// <summary>Contact sheets of all pictures, and of several frames of every clip.</summary>
sealed class ArtShowcase : IShowcase
{
    const int FramesOfAClip = 6;
    const int ClipsOnASheet = 10;
    const float CaptionSize = 20;

    /// <summary>Degrees to either side at which a hero from behind shows each gun.</summary>
    const float ShownAim = 30;

    static readonly Color paper = Color.Parse("#353062");

    public IEnumerable<Entry> Entries => PictureSheets().Concat(FigureSheets());

    static IEnumerable<Entry> PictureSheets() =>
        Assets
            .List("art", ".svg")
            .Where(id => !SkeletonData.Exists(id))
            .GroupBy(id => id.Split('/')[0])
            .Select(folder => Entry.Of($"art/{folder.Key}", () => PictureSheet([.. folder]), seconds: 0));

    static IEnumerable<Entry> FigureSheets() =>
        Assets
            .List("figures", ".json")
            .Where(id => !id.StartsWith("motions/"))
            .Select(id => Entry.Of($"figures/{id}", () => FigureSheet(SkeletonData.Get(id)), seconds: 0));

    static Node PictureSheet(string[] ids)
    {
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
        if (!ArtCheck.GunSkins.All(figure.SkinNames.Contains))
            yield break;

        float[] aims = figure.Id.EndsWith("-back") ? [ShownAim, -ShownAim] : [0];
        yield return Captioned(
                string.Join(", ", ArtCheck.GunSkins) + (aims[0] != 0 ? ", aimed left and right" : ""),
                Row(0, ArtCheck.GunSkins.SelectMany(skin => aims.Select(aim => Frame(figure, "Idle", 0, skin, aim))))
            )
            .FillWidth();
    }

    static Node Frame(SkeletonData figure, string clip, float seconds, string skin = "Skin", float aim = 0)
    {
        var cell = new Vector2(Canvas.Width / FramesOfAClip, 280);
        var skeleton = new Skeleton(figure)
        {
            Speed = 0,
            Size = MathF.Min(1, MathF.Min(cell.X * 1.1f / figure.Size.X, cell.Y / figure.Size.Y)),
        };
        skeleton.Skin = skeleton.FindSkin(skin);
        skeleton.Play(clip);
        skeleton.SkipTo(seconds);
        if (aim != 0)
            skeleton.TurnBone("aim", aim);
        return Stack(Stack().With(skeleton).At(Anchor.Bottom)).Size(cell.X, cell.Y);
    }

    static Node Captioned(string caption, Node picture) =>
        Column(2, picture, Stack().With(new Label(caption, CaptionSize)));

    static Node Sheet(Node content) => Screen(0, Plate(Sprite.White, content.FillWidth()).Tinted(paper).Fill());
}
