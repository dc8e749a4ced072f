namespace Quintar.Game.Shell.Cover;

/// <summary>The cover over a scene change: the sky, the name of the game, a busy line and the tips.</summary>
public static class CoverSceneLayout
{
    /// <summary>Over the shell's popups, under the stand-ins' sheets.</summary>
    public const int Order = 25000;

    public static readonly Template<CoverSceneController> Template = new("CoverScene", Build);

    static readonly Wording[] tips =
    [
        Key("loading_tip1"),
        Key("loading_tip2"),
        Key("loading_tip3"),
        Key("loading_tip4"),
    ];

    static Node Build()
    {
        var cover = new CoverSceneController();
        var body = Column(
            36,
            Picture("scenery/logo").Size(760, 380).Margin(bottom: 760),
            Title("Loading...", 64).Ref(out cover.lblLoading),
            Bar(out cover.imgLine, Tone.Gold, height: 40).Width(640),
            DimText(tips[0], 34)
                .Width(820)
                .Named("Tip")
                .With(new LoadingText(tips) { _changeTextDelay = 2.5f })
                .Ref<Label>(out cover.lblNotes)
        );
        return Screen(Order, Backdrop("scenery/cover"), body.At(Anchor.Center, 0, 40))
            .Named("CoverScene")
            .With(new AlphaGroup(), new PopupAnimator(body), cover);
    }
}
