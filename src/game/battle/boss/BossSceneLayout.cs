/*
 * Builds the node tree of the boss selection scene and wires it to a new BossSceneControl. Build
 * makes one display and one icon per boss, adds the level picker, info panel, squad row and
 * popups, and writes the nodes the control needs into its public fields. The control is created
 * first so buttons can bind to its methods, and is attached to a node only in the returned tree,
 * after its fields are filled. BossDisplay does the same on a smaller scale for BossUI and its
 * chat.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>
/// "BossScene": the bosses' portraits to pick from at the top, the chosen boss with its speech bubbles and level stars,
/// its numbers and the Play button, the squad standing by at the foot, and the daily-limit and skill-list popups.
/// </summary>
public static class BossSceneLayout
{
    const float BossHeight = 560;
    const float HeroHeight = 200;
    const float ToggleSize = 150;
    const int InfoSkills = 3;

    public static void Define() => Stage.Define(BattleScenes.Boss, Build);

    public static Node Build()
    {
        var control = new BossSceneControl();
        var bosses = BossHunterManager.GetInstance()._listBossModel.listBossModel;
        var displays = Stack().Size(980, BossHeight + 200);
        var toggles = Row(20);
        for (int i = 0; i < bosses.Count; i++)
        {
            // A for loop has a single variable that its lambdas would share, so without this copy
            // every icon would pass the final count to OnChangeBoss instead of its own position.
            int index = i;
            // Displays and icons are added in the same order as the boss list. The control relies
            // on this, using one index for both lists. The displays start hidden, and Showboss
            // activates the chosen one.
            displays.Add(BossDisplay(control, bosses[i]).Hidden());
            toggles.Add(
                Plate("kit/well", Figure(FigureOf(bosses[i]), ToggleSize - 20))
                    .Size(ToggleSize, ToggleSize)
                    .Tappable(() => control.OnChangeBoss(index))
                    .Named("Boss" + (i + 1))
            );
        }

        // The same chevron serves both directions; a horizontal scale of -1 mirrors it for the
        // previous button.
        var prev = IconButton("icons/chevron", Tone.Info, control.PrevAction, 100).Scaled(-1, 1).Named("PrevBoss");
        var next = IconButton("icons/chevron", Tone.Info, control.NextAction, 100).Named("NextBoss");
        var content = Column(
            18,
            toggles,
            Row(
                10,
                prev,
                Stack(displays, Icon("icons/sparkle", 300).Named("ShowBoss").Ref(out control.showBossParticle)),
                next
            ),
            LevelPicker(control),
            BossInfoLayout.Build(control, InfoSkills),
            Row(24).Named("Squad").Ref(out control.heroStand)
        );
        var daily = Row(
            12,
            IconButton("icons/info", Tone.Info, control.ShowSkillList, 96).Named("BossSkillsInfo"),
            Pill("icons/boss", "", width: 260).Named("DailyPlay")
        );
        var page = Page(Key("boss_hunter"), content, control.BackAtion, daily, "fields/dark-forest");
        // Finds the pill's label by searching the row, so adding another label to this row could
        // change which one receives the daily count.
        control.lblDaiLyPlay = daily.GetBelow<Label>()!;
        // Need fetches the component from each child itself, so each display must carry its BossUI
        // on its root node and each icon its Pressable.
        control.listBoss.AddRange(displays.Children.Select(child => child.Need<BossUI>()));
        control.listBossIcon.AddRange(toggles.Children.Select(child => child.Need<Pressable>()));
        control.btnPrev = prev.Need<ButtonView>();
        control.btnNext = next.Need<ButtonView>();
        return Stack(
                Screen(
                    0,
                    page,
                    BossPopupsLayout.Daily().Ref(out control.popupAlertPlay),
                    BossPopupsLayout.SkillList().Ref(out control.popupSkills)
                ),
                new Node("BossSceneControl").With(control)
            )
            .Named(BattleScenes.Boss);
    }

    static Node BossDisplay(BossSceneControl control, BossHunterModel boss)
    {
        // The ID is the link between a display and its data: the control looks the model up by it
        // each time the display is shown, and no model is stored here.
        var ui = new BossUI { bossID = boss.bossID };
        var chat = new BossChatControl();
        var stars = Row(4);
        // One star per possible level, all empty at first; BossStars.Show lights them by position,
        // so level 2 lights the first two.
        for (int i = 0; i < BossLevels.Most; i++)
            stars.Add(Icon("icons/star-empty", 34));
        var bossBubble = Bubble("", Align.Start, 520).Named("BossChat").Hidden();
        var heroBubble = Bubble("", Align.End, 520).Named("HeroChat").Hidden();
        chat.bossChatObj = bossBubble;
        chat.heroChatObj = heroBubble;
        // The bubbles are already hidden at this point, so the search has to be told to include
        // inactive nodes.
        chat.lblBossChat = bossBubble.GetBelow<Label>(includeInactive: true)!;
        chat.lblHeroChat = heroBubble.GetBelow<Label>(includeInactive: true)!;
        // The lines are the program's own, in no language's table.
        (chat.lblBossChat.IsFromOutside, chat.lblHeroChat.IsFromOutside) = (true, true);
        ui._bossChatControl = chat;
        ui.starsObj = stars;
        var figure = FigureOf(boss);
        return Stack(
                Figure(figure, BossHeight).Ref(out ui.skeletonAnimation).At(Anchor.Center, 0, 40),
                bossBubble.At(Anchor.TopLeft, 0, 0),
                heroBubble.At(Anchor.BottomRight, 0, -40),
                stars.At(Anchor.Bottom, 0, 0)
            )
            .Fill()
            .Named("Boss" + boss.bossID)
            .With(ui, chat);
    }

    /// <summary>
    /// Gives null for a boss with no entry in the asset list. BossUI copes with that by checking
    /// the skeleton before it plays a clip.
    /// </summary>
    static SkeletonData? FigureOf(BossHunterModel boss) =>
        new BossHunterAsset().bossList.Find(known => known.bossID == boss.bossID)?.bossSkeleton;

    static Node LevelPicker(BossSceneControl control)
    {
        var stars = Row(6);
        for (int i = 0; i < BossLevels.Most; i++)
            stars.Add(Icon("icons/star-empty", 56));
        // Only the star row is handed over, without the two buttons, because BossStars.Show treats
        // each child that has an image as one level.
        control.starObj = stars;
        var less = IconButton("icons/minus", Tone.Info, control.PreviewStarBoss, 96).Named("PrevStar");
        var more = IconButton("icons/plus", Tone.Info, control.NextStarBoss, 96).Named("NextStar");
        control.btnPrevStar = less.Need<ButtonView>();
        control.btnNextStar = more.Need<ButtonView>();
        return Row(16, less, stars, more);
    }
}
