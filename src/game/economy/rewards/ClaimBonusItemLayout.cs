namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// A stage where each reward is shown large, over a grid of empty slots that the rewards fly into. Only the slots in
/// use are shown, each row's in its middle.
/// </summary>
public static class ClaimBonusItemLayout
{
    const float CellSize = 150;
    const int Columns = 4;
    const int Slots = 16;
    const int GeneralCells = 12;
    const float StageHeight = 330;

    public static Node Build()
    {
        var claim = new ClaimBonusItemUI();
        var popup = claim.popup = new PopupController();
        claim.itemPos = [.. Enumerable.Range(0, Slots).Select(Slot)];
        claim.listItemBonus = [.. Enumerable.Range(0, GeneralCells).Select(_ => Reward("Reward"))];
        claim.itemBonusCoins = Reward("Coins");
        claim.itemBonusGem = Reward("Gems");
        claim.itemBonusReSearchPoint = Reward("ResearchPoints");
        claim.itemBonusReSearchSkill = Reward("ResearchSkill");

        var cells = claim
            .listItemBonus.Append(claim.itemBonusCoins)
            .Append(claim.itemBonusGem)
            .Append(claim.itemBonusReSearchPoint)
            .Append(claim.itemBonusReSearchSkill)
            .Select(cell => cell.Node.Pinned(Anchor.Top, 0, StageHeight / 2 - Height / 2).Hidden());
        return Popup(
                Key("claim_title"),
                Column(
                    20,
                    Stack([
                        Column(
                            24,
                            Stack(SunRays(StageHeight * 1.3f).Pulsing(0.06f)).Height(StageHeight).FillWidth(),
                            Column(
                                14,
                                [.. claim.itemPos.Chunk(Columns).Select(row => Row(14, row).Packed(Align.Center))]
                            )
                        ),
                        .. cells,
                    ]),
                    DimText(size: 34).Verbatim().Height(44).Ref(out claim.lblMore),
                    // Its room is kept while it is hidden, so that nothing moves under a flying reward.
                    Stack(
                            Button(Key("claim_collect"), Tone.Go, claim.BackAction, ButtonSize.Large)
                                .Named("Collect")
                                .Ref(out claim.btnBack)
                                .Hidden()
                        )
                        .Height(ButtonSize.Large.Height)
                ),
                tone: Tone.Gold
            )
            .Holding(HurryArea(claim))
            .Named("ClaimReward")
            .With(claim, popup)
            .Hidden();
    }

    /// <summary>Over the whole popup while the rewards come in: a tap brings them all, and Collect, at once.</summary>
    static Node HurryArea(ClaimBonusItemUI claim)
    {
        var press = new Pressable();
        press.Clicked += claim.Hurry;
        return Stack().Pinned(Anchor.Fill).Named("HurryRewards").With(press).Ref(out claim.hurryArea).Hidden();
    }

    static float Height => CellSize * 1.05f + 40;

    static Node Slot(int index) =>
        Stack(Cell(Grade.Plain, size: CellSize).Pinned(Anchor.Top))
            .Size(CellSize * 1.15f, Height)
            .Named($"Slot{index}")
            .Hidden();

    static BonusItemUI Reward(string name) =>
        BonusItemUILayout.Build(name, CellSize).Size(CellSize * 1.15f, Height).Need<BonusItemUI>();
}
