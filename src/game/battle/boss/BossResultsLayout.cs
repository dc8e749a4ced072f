/*
 * Builds the win and lose popups of the boss hunt and plugs them into the battle scene. Install
 * registers a callback that leaves battles of another kind alone and, for a boss hunt, gives the
 * popup host a template and a settle function for each result. BuildWin and BuildLose follow one
 * pattern: create the controller, let the builder calls write the finished nodes into its fields
 * through Ref, then attach the controller to the hidden popup. The settle functions later find
 * that controller on the popup with Need and pass it the settled outcome.
 */
using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Battle.Boss;

/// <summary>The end popups of a boss hunt, hung on the battle's popup host.</summary>
public static class BossResultsLayout
{
    /// <summary>
    /// Shared by the coin and gem cells of both popups, so a change here resizes the rewards for a
    /// win and for a defeat alike.
    /// </summary>
    const float CellSize = 164;
    const float StarSize = 150;

    /// <summary>
    /// The template pairs a name with a build function. The name matches the one BuildWin gives its
    /// root node, so keep the two in step when renaming.
    /// </summary>
    public static readonly Template Win = new("PopupWinBoss", BuildWin);
    public static readonly Template Lose = new("PopupLoseBoss", BuildLose);

    /// <summary>Once at start-up.</summary>
    public static void Install() =>
        BattleSceneExtras.Add(parts =>
        {
            // Battles of another kind leave here before anything is written, so their popups keep
            // the templates and settle functions they already had.
            if (parts.kind != BattleKind.BossHunter)
                return null;

            var popups = parts.popups;
            popups.winTemplate = Win;
            // Settling has two stages. Calling this function runs BossOutcome.Win at once and
            // captures the result; the function it returns does no settling and just shows that
            // result on whichever popup it is given. Moving the Win call into the inner function
            // would settle the outcome at display time, and again on each further display.
            popups.settleWinBoss = () =>
            {
                var won = BossOutcome.Win();
                return popup => popup.Need<PopupWinBossHunterUI>().ShowPopupWin(won);
            };
            popups.loseTemplate = Lose;
            // Works in the same two stages as the win, but Need here looks for
            // PopupLoseBossController, which therefore has to be attached by the lose template.
            popups.settleLose = () =>
            {
                var lost = BossOutcome.Defeat();
                return popup => popup.Need<PopupLoseBossController>().ShowPopupLose(lost);
            };
            return null;
        });

    static Node BuildWin()
    {
        // The controller comes first because the calls below write into its fields and bind its
        // methods to buttons. Those members have to remain fields, since C# does not accept a
        // property as an out argument.
        var win = new PopupWinBossHunterUI { videoOffer = new RewardedVideoOffer() };
        var stars = Row(10);
        for (int i = 0; i < 3; i++)
            stars.Add(Icon("icons/star", StarSize).Ref(out Node star).Hidden());
        // The row must already hold its three stars, because AddRange takes over the children
        // present at this moment. The same row becomes the popup's crest further down, so the
        // controller and the crest refer to the same nodes.
        win.listStar.AddRange(stars.Children);
        // Built ahead of the content so that it can join the coin and gem cells as a third reward.
        // It starts hidden, with an empty name.
        var prize = Column(
                6,
                Stack(
                    Icon("kit/cell-bg-common", 150).Ref(out win.imgBgRare),
                    Icon("icons/gift", 140).Pinned(Anchor.Center).Ref(out win.imgCenterBox)
                ),
                Title("", 30).Verbatim().Ref(out win.lblPrizeName)
            )
            .Tappable(win.claimPrize)
            .Named("Prize")
            .Ref(out win.prizeItems)
            .Hidden();
        // The Ref on the inner column puts the divider, the reward cells and the double-coins
        // button under one node, rewardObj, so they can be switched together without touching the
        // time and rank lines.
        var content = Column(
            22,
            Row(18, Icon("icons/clock", 48), Number(size: 36).Verbatim().Ref(out win.lblTimePlay)),
            BodyText(size: 30).Ref(out win.lblRank),
            Column(
                    18,
                    Divider(Key("rewared")),
                    Stack(
                        Row(
                            18,
                            BonusItemUILayout.Build("Coins", CellSize).Ref(out win.itemCoins),
                            BonusItemUILayout.Build("Gems", CellSize).Ref(out win.itemGems),
                            prize
                        ),
                        Icon("icons/vip", 74).Pinned(Anchor.TopLeft, -18, -22).Ref(out win.iconVip).Hidden()
                    ),
                    VideoButton(Key("double_coins"), win.X2GoldAction, ButtonSize.Large)
                        .Named("X2Coins")
                        .Ref(out win.btnX2Coins)
                )
                .Ref(out win.rewardObj)
        );
        var footer = Row(
                24,
                Button(Key("home"), Tone.Info, win.HomeAction, ButtonSize.Large, "icons/home").Named("Home")
            )
            .Ref(out win.buttonObj);
        // The video offer created with the controller is attached to the same root node as the
        // controller itself.
        return Popup(Key("victory"), content, tone: Tone.Danger, footer: footer, crest: stars)
            .Named("PopupWinBoss")
            .With(win, win.videoOffer, new PopupController())
            .Hidden();
    }

    static Node BuildLose()
    {
        // As with the win, the controller must exist before the content. The boss's taunt goes
        // into lblRank despite that name, and its IsFromOutside flag can be set only after the
        // content is built, because Ref assigns the label there.
        var lose = new PopupLoseBossController();
        var content = Column(
            24,
            Well(
                    Row(
                        24,
                        Icon("icons/boss", 64),
                        BodyText(size: 30).LeftAligned().Ref(out lose.lblRank).Named("Taunt").Grow(),
                        Icon("icons/clock", 48),
                        Number(size: 36).Verbatim().Ref(out lose.lblTimePlay)
                    )
                )
                .FillWidth(),
            Divider(Key("rewared")),
            Stack(
                Row(
                    18,
                    BonusItemUILayout.Build("Coins", CellSize).Ref(out lose.itemCoins),
                    BonusItemUILayout.Build("Gems", CellSize).Ref(out lose.itemGems)
                ),
                Icon("icons/vip", 74).Pinned(Anchor.TopLeft, -18, -22).Ref(out lose.iconVip).Hidden()
            ),
            Button(Key("upgrade"), Tone.Gold, lose.UpgradeHEro, ButtonSize.Small)
                .Named("Upgrade")
                .Ref(out lose.btnUpgradeHero)
                .Hidden()
        );
        // The taunt is one of the boss's own lines, in no language's table.
        lose.lblRank.IsFromOutside = true;
        var footer = Row(
            24,
            Button(Key("home"), Tone.Info, lose.HomeAction, ButtonSize.Large, "icons/home").Named("Home")
        );
        // A defeat has no stars, so a dimmed boss icon serves as the crest in their place.
        return Popup(
                Key("defeat"),
                content,
                tone: Tone.Off,
                footer: footer,
                crest: Icon("icons/boss", 200).Tinted(Palette.Dim)
            )
            .Named("PopupLoseBoss")
            .With(lose, new PopupController())
            .Hidden();
    }
}
