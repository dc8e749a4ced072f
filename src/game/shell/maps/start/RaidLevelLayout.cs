namespace Quintar.Game.Shell.Maps.Start;

/// <summary>The level's start popup: its name and stars, what it gives, the squad, and Play.</summary>
public static class RaidLevelLayout
{
    public static readonly Template<RaidLevelController> Template = new("RaidLevel", Build);

    public static Node Build()
    {
        var start = new RaidLevelController();
        var popup = new PopupController();
        var squad = new SquadUI();
        var play = Button(Key("play"), Tone.Gold, start.OnButtonPlayClick, ButtonSize.Large)
            .Named("Play")
            .Ref(out start._btnPlay);
        var content = Column(
            24,
            Row(6, Enumerable.Range(0, 3).Select(_ => Icon("icons/star-empty", 86))).Ref(out Node stars),
            Heading(Key("rewards"), 34).Ref(out start.langReward),
            Row(
                18,
                Cell(Grade.Common, "icons/coin", size: 150).Ref(out start.itemCoins),
                Cell(Grade.Epic, "icons/gem", size: 150).Ref(out start.itemGems)
            ),
            Divider(),
            SquadLayout.Build(squad)
        );
        start._stars = [.. stars.Children.Select(star => star.Need<Image>())];
        var node = Popup(out Label title, content, onClose: start.ClosePopup, tone: Tone.Info, footer: play)
            .Named("RaidLevel")
            .With(start, popup)
            .Hidden();
        start._txtLevel = title;
        start.btnClose = node.GetAllBelow<Pressable>(includeInactive: true)
            .First(button => button.Node.Name == "Close")
            .Node;
        (squad.btnClose, squad._btnPlay) = (start.btnClose, start._btnPlay);
        SquadLesson(start, squad);
        return node;
    }

    /// <summary>
    /// The squad lesson's hands, on the second place, the second hero of the list and the finish button; each press there
    /// also moves the lesson on.
    /// </summary>
    static void SquadLesson(RaidLevelController start, SquadUI squad)
    {
        start.tutorialSquad = HomeLessonLayout.ChangeTeam;
        foreach (var place in squad.listHeroUI)
            place.Node.OnClick(start.ChangeTeamAction);
        foreach (var cell in squad.listMainHero)
            cell.Node.OnClick(start.FinishChangeTeam);
        start.btnFinish = squad.listHero.GetBelow<ButtonView>(includeInactive: true)!;
        start.btnFinish.Node.OnClick(start.FinishSquad);

        squad.listHeroUI[LessonPlace].Node.Holding(LessonHand("PlaceHand").Ref(out start.handChangeteam));
        squad.listMainHero[LessonHero].Node.Holding(LessonHand("HeroHand", HeroHandAt).Ref(out start.handSelectHero));
        start.btnFinish.Node.Holding(LessonHand("FinishHand").Ref(out start.handFinish));
    }

    /// <summary>A second hero joins the one the squad starts with.</summary>
    const int LessonPlace = 1;
    const int LessonHero = 1;

    /// <summary>A hand below its target, pointing up at it; on a list cell it rests inside, clear of Done below.</summary>
    static readonly Vector2 BelowAt = new(30, 80);
    static readonly Vector2 HeroHandAt = new(30, 20);

    static Node LessonHand(string name, Vector2? at = null)
    {
        var shift = at ?? BelowAt;
        return PointingHand(110).Pinned(Anchor.Bottom, shift.X, shift.Y).Named(name).Hidden();
    }
}
