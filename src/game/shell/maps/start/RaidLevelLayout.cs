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
        return node;
    }
}
