/*
 * Builds the node tree of the profile popup and wires it to the behaviours that run it. Build
 * creates UserDetailUI and UserStatisticUI first, and the layout helpers then write each label,
 * button and image into their fields through out arguments. Captions that start as empty text are
 * filled when those behaviours are enabled. The take-or-overwrite question is a second, hidden
 * popup added below the root, and its buttons call back into the same UserDetailUI.
 */
namespace Quintar.Game.Online.Profile;

/// <summary>The profile popup: the identity panel, the statistics, and the take-or-overwrite question.</summary>
public static class ProfileLayout
{
    /// <summary>
    /// Static fields are set in the order they are written, so defaultPortraits is still null at
    /// this point. Build may therefore run only after the type has finished initialising.
    /// </summary>
    public static readonly Template Template = new("Profile", Build);

    /// <summary>
    /// The order matters, because ProfileFigures.DefaultAvatar picks by hero number and wraps
    /// around: hero 1 gets the first portrait, hero 4 the last, and hero 5 the first again.
    /// </summary>
    static readonly string[] defaultPortraits =
    [
        "portraits/warden",
        "portraits/archer",
        "portraits/elf-archer",
        "portraits/fire-mage",
    ];

    static Node Build()
    {
        // The close callback captures this controller, and With attaches the same object to the
        // root, so the button closes the popup it belongs to.
        var shown = new PopupController();
        var panel = new UserDetailUI { avatarDefault = [.. defaultPortraits.Select(Sprite.Get)] };
        var statistics = new UserStatisticUI();
        var content = Column(
            24,
            Identity(panel),
            BodyText("").Ref<Label>(out panel.lblNotes),
            Tag(Key("account_warning"), Tone.Danger).Ref(out Label warning),
            Row(
                20,
                Button(Key("link_facebook"), Tone.Info, panel.LinkAccountWithFb)
                    .Named("LinkFacebook")
                    .Ref(out panel.btnLinkFb),
                Button(Key("link_google"), Tone.Go, panel.LinkAccountWithGG)
                    .Named("LinkGoogle")
                    .Ref(out panel.btnLinkGoogle),
                Button("Apple", Tone.Off, panel.LinkAccountWithAppleID).Named("LinkApple").Ref(out panel.btnLinkApple),
                Button(Key("account_unlink"), Tone.Danger, out panel.langUnlink, panel.UnLinkAccount)
                    .Named("Unlink")
                    .Ref(out panel.btnUnlink)
            ),
            Statistics(statistics)
        );
        var root = Popup(Key("profile"), content, () => shown.ClosePopup())
            .Named("Profile")
            .With(shown, panel)
            .Hidden();
        // The panel is already attached to the root by now, so this field and lblWarning must be
        // set before the popup is shown. While popupConfirmp is null, ShowPopupConfirm returns
        // without asking.
        root.Add(ConfirmLayout(panel).Ref(out panel.popupConfirmp));
        // The panel switches the whole warning tag on and off, so it is given the node and not the
        // label.
        panel.lblWarning = warning.Node;
        return root;
    }

    static Node Identity(UserDetailUI panel) =>
        Row(
                28,
                Picture(Sprite.Get("portraits/warden")).Size(190).Ref(out panel.imgAvatar),
                Column(
                        8,
                        Heading("", 48).LeftAligned().FromOutside().Ref<Label>(out panel.lblUserName).Named("UserName"),
                        Row(
                            16,
                            DimText(Key("level_pass")),
                            Number("").Ref<Label>(out panel.lblLevel).Named("Level"),
                            Icon(Sprite.Get("icons/star"), 44),
                            Number("").Ref<Label>(out panel.lblTotalStar).Named("TotalStar"),
                            Icon(Sprite.Get("icons/vip"), 56).Ref(out panel.iconVip)
                        ),
                        DimText("").LeftAligned().Ref<Label>(out panel.lblRank)
                    )
                    .Aligned(Align.Start)
                    .Grow()
            )
            .FillWidth();

    static Node Statistics(UserStatisticUI statistics) =>
        Well(
                Column(
                        10,
                        Heading("").Ref<Label>(out statistics.langStatics),
                        Line(out statistics.langLevelPass, out statistics.lblLevelPass),
                        Line(out statistics.langStarCollect, out statistics.lblStar),
                        Line(out statistics.langEnemyKill, out statistics.lblEnemyKill),
                        Line(out statistics.langBossKill, out statistics.lblBossKill),
                        Line(out statistics.langCombatPower, out statistics.lblCP),
                        Line(out statistics.langHeroesCollect, out statistics.lblHeroCollect)
                    )
                    .FillWidth()
            )
            .FillWidth()
            .Named("Statistics")
            .With(statistics);

    /// <summary>
    /// Hands back both labels of a row, so that UserStatisticUI can fill the caption and the number
    /// separately. The caption grows, which pushes the number to the right edge.
    /// </summary>
    static Node Line(out Label? caption, out Label value) =>
        Row(12, BodyText("").LeftAligned().Ref<Label>(out caption).Grow(), Number("").RightAligned().Ref(out value))
            .FillWidth();

    static Node ConfirmLayout(UserDetailUI panel)
    {
        var texts = new PopupConfirmAccountUI();
        // This popup has a controller of its own, apart from the profile's. UserDetailUI looks it
        // up on this node to close the question, so it must stay attached here.
        var shown = new PopupController();
        return Popup(
                Key("account"),
                Column(
                    30,
                    BodyText("").Ref<Label>(out texts.langContent),
                    Row(
                        24,
                        Button("", Tone.Danger, out texts.langOverwrite, panel.OverWriteAction).Named("Overwrite"),
                        Button("", Tone.Go, out texts.langGetdata, panel.GetNewDataAction).Named("GetData")
                    )
                ),
                () => shown.ClosePopup(),
                width: 860
            )
            .Named("ConfirmAccount")
            .With(texts, shown)
            .Hidden();
    }
}
