/*
 * Builds the defeat popup as a hidden node tree around one PopupLoseController. The builders write
 * the labels, icons and buttons into the controller's fields, and the buttons call its methods.
 * BattleResults sets the template for campaign battles only, and ShowPopupLose later fills the
 * popup from a defeat that is already paid.
 */
namespace Quintar.Game.Battle.Results;

/// <summary>A grey ribbon over what the fallen wall still earned, the doubling offer, a tip, and the way back.</summary>
public static class PopupLoseLayout
{
    public static readonly Template Template = new("PopupLose", Build);

    public static Node Build()
    {
        // Created before the tree, because the out and Ref arguments below write into its fields
        // and the buttons take its methods as handlers.
        var lose = new PopupLoseController();
        // The same offer is attached to the popup's node below, so the controller's field and the
        // node's behaviour must stay one instance.
        lose.videoOffer = new RewardedVideoOffer();
        // The VIP icon and research panel start hidden; ShowPopupLose shows them only for a VIP
        // player or one with gold research, and hides the gems cell when the defeat paid none.
        var content = Column(
            24,
            Well(
                    Row(
                        24,
                        Icon("icons/skull", 64),
                        BodyText(size: 32).LeftAligned().Ref(out lose.lblRank).Grow(),
                        Icon("icons/clock", 48),
                        Number(size: 36).Verbatim().Ref(out lose.lblTimePlay)
                    )
                )
                .FillWidth(),
            Divider(Key("rewared")).Ref(out lose.langRewared),
            Stack(
                Row(
                    18,
                    BonusItemUILayout.Build("Coins", PopupWinLayout.CellSize).Ref(out lose.itemCoins),
                    BonusItemUILayout.Build("Gems", PopupWinLayout.CellSize).Ref(out lose.itemGems)
                ),
                Icon("icons/vip", 74).Pinned(Anchor.TopLeft, -18, -22).Ref(out lose.iconVip).Hidden()
            ),
            VideoButton(Key("double_coins"), lose.X2GoldAction, ButtonSize.Large)
                .Named("X2Coins")
                .Ref(out lose.btnX2Coins),
            EndRewardsLayout
                .ResearchPanel(out lose.imgSkill, out lose.lblSkillName, out lose.lblSkillDes)
                .Ref(out lose.reSearchSKillObj),
            DimText(Key("lose_tip"), 30).Ref(out lose.langTips),
            Button(Key("upgrade"), Tone.Gold, out lose.langUpgrade, lose.UpgradeHEro, ButtonSize.Small)
                .Named("Upgrade")
                .Ref(out lose.btnUpgradeHero)
                .Hidden()
        );
        var footer = Row(
            24,
            Button(Key("home"), Tone.Info, out lose.langHome, lose.HomeAction, ButtonSize.Large, "icons/home")
                .Named("Home"),
            Button(Key("replay"), Tone.Go, out lose.langReplay, lose.ReplayAction, ButtonSize.Large, "icons/replay")
                .Named("Replay")
        );
        return Popup(
                Key("defeat"),
                content,
                tone: Tone.Off,
                footer: footer,
                crest: Icon("icons/castle", 200).Tinted(Palette.Dim)
            )
            .Named("PopupLose")
            .With(lose, lose.videoOffer, new PopupController())
            .Hidden();
    }
}
