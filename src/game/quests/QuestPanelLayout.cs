/*
 * Builds the nodes of the quest panel, its cells and its opening button, and hands the panel the
 * references that it works through. Build gives QuestPanel its cell template, badge labels, list
 * contents and body, which must be set before the panel makes cells or is shown. BuildCell and
 * BuildReward do the same for a quest cell and a reward cell, whose behaviours fill in the text
 * and pictures later.
 */
using Quintar.Game.Quests.Cells;

namespace Quintar.Game.Quests;

/// <summary>The quest panel over the home screen, its quest and reward cells, and the round button that opens it.</summary>
public static class QuestPanelLayout
{
    const float CellWidth = 800;
    const float RewardSize = 92;
    /// <summary>
    /// Dots built for each cell. QuestProgressionGroup hides those past the quest's own step count,
    /// so a quest of three steps leaves five hidden; steps beyond the eighth get no dot.
    /// </summary>
    const int MostSteps = 8;

    /// <summary>Where the top bar holds the player's badge, which the back button stands in for.</summary>
    const float BackLeft = 70;
    const float BackTop = 30;

    public static readonly Template<QuestCell> Cell = new("QuestCell", BuildCell);
    public static readonly Template RewardCellTemplate = new("QuestRewardCell", BuildReward);

    /// <summary>The round button beside the map, with the count of what can be claimed.</summary>
    public static Node Button(QuestPanel panel)
    {
        var button = RoundButton("icons/quests", Key("quest"), () => panel.Show(), Tone.Gold)
            .Badged(out var badge, "0")
            .Named("Quests");
        badge.Name = "QuestCount";
        // The label is looked up with inactive nodes included, since the panel switches off a
        // label's parent when its count is zero.
        panel._txtDailyNotification = [badge.GetBelow<Label>(includeInactive: true)!];
        return button;
    }

    public static Node Build(QuestPanel panel)
    {
        // Set before anything else can run, as the panel creates its cells from this template.
        panel._questCellTemplate = Cell;
        var tabs = Tabs(
            index =>
            {
                if (index == 0)
                    panel.OnToggleStoryChanged();
                else
                    panel.OnToggleDailyChanged();
            },
            Tab(Key("story")).Badged(out var storyBadge, "0").Named("Story"),
            Tab(Key("daily")).Badged(out var dailyBadge, "0").Named("Daily")
        );
        (storyBadge.Name, dailyBadge.Name) = ("StoryCount", "DailyCount");
        panel._lblProgressQuestNotification = storyBadge.GetBelow<Label>(includeInactive: true);
        panel._lblDailyQuestNotification = [dailyBadge.GetBelow<Label>(includeInactive: true)!];
        // Only this body is hidden and shown. It starts hidden, and QuestPanel.Show activates it.
        var body = Popup(
                out var caption,
                Column(
                    20,
                    tabs,
                    Stack(List(out panel._progressionQuestContent), List(out panel._dailyQuestContent)).Height(1180)
                ),
                panel.Hide,
                width: 920,
                tone: Tone.Gold
            )
            .Named("QuestPopup")
            .Hidden()
            .Ref(out panel._body);
        // The popup's caption doubles as the panel's title label, so LoadLanguage rewrites it each
        // time the list is shown.
        panel.langQuest = caption;
        // A sibling of the body, hidden at first because Show swaps it in only while it is
        // inactive.
        var back = Stack(BackButton(panel.Hide).Named("QuestBack"))
            .Pinned(Anchor.TopLeft, BackLeft, BackTop)
            .Ref(out panel.btnBackOnTop)
            .Hidden();
        // The panel sits on the outer stack, not on the body, so hiding the body leaves the
        // panel's own node active.
        return Stack(body, back).Pinned(Anchor.Fill).Named("QuestPanel").With(panel);
    }

    /// <summary>A scrolling column; the cells go in its content, the scroller is what is shown or hidden.</summary>
    static Node List(out Node content) => Scroller(Column(16).Ref(out content).FillWidth()).Fill();

    static Node BuildCell()
    {
        var cell = new QuestCell();
        var dots = new QuestProgressionDot[MostSteps];
        var dotNodes = new Node[MostSteps];
        // The same index serves the behaviour and its node, so the dot that QuestProgressionGroup
        // sets for step i is the one at place i in the row.
        for (int i = 0; i < MostSteps; i++)
            dotNodes[i] = Dot(dots[i] = new QuestProgressionDot());
        // Goes on a row of its own below, because RewardGroup destroys all children of its node at
        // every update.
        var rewards = new RewardGroup { _cellTemplate = RewardCellTemplate };
        cell._progressionGroup = new QuestProgressionGroup { _dots = dots };
        cell._rewardGroup = rewards;
        var text = Column(
            8,
            Heading("", 36).LeftAligned().Ref(out Label title),
            BodyText("", 30).LeftAligned().Ref(out Label content),
            Row(8, dotNodes).With(cell._progressionGroup)
        );
        (cell._txtTitle, cell._txtContent) = (title, content);
        // Caption and tone match the navigation state of QuestCell, which sets both again once it
        // knows the step.
        var button = Kit.Button(Key("quest_go"), Tone.Info, out cell._txtClaimButton, size: ButtonSize.Small)
            .Width(180)
            .Named("Claim")
            .Ref(out cell._btnClaim);
        return Card(Row(16, text.Grow(), Row(8).With(rewards), button)).Width(CellWidth).Named("QuestCell").With(cell);
    }

    /// <summary>
    /// The border stays whole, while SetState changes only the fill of the inner bar, which the
    /// margin keeps inside it.
    /// </summary>
    static Node Dot(QuestProgressionDot dot) =>
        Stack(
                Plate("kit/bar-track").Fill().Ref(out dot._imgBorder),
                Plate(KitArt.Bar(Tone.Go)).Fill().Margin(3).Ref(out dot._imgFill)
            )
            .Size(52, 18)
            .With(dot);

    /// <summary>
    /// The behaviour is on the root node, where RewardGroup looks for it. The cell starts hidden
    /// and is shown once Init has set its picture and amount. The icon takes 0.7 of the cell, 64.4
    /// of 92.
    /// </summary>
    static Node BuildReward()
    {
        var reward = new RewardCell();
        return Stack(
                Plate("kit/cell-bg-plain").Fill().Ref(out reward._imgBG),
                Icon(null, RewardSize * 0.7f).Nudged(0, -6).Ref(out reward._imgItem),
                Number("", 24).At(Anchor.Bottom, 0, -4).Ref(out reward._txtAmount)
            )
            .Size(RewardSize)
            .Named("QuestRewardCell")
            .With(reward)
            .Hidden();
    }
}
