/*
 * Builds the node tree of a stage row and connects it to a new LevelCell. Template hands Build to
 * the list, which creates a row from it whenever it needs another cell. The head is visible from
 * the start, while the title, rewards and raids begin hidden and are switched by
 * LevelCell.ShowLevelDetail. Tapping the card selects the row, and Play and the raid buttons call
 * the cell's own methods.
 */
namespace Quintar.Game.Shell.Maps.Levels;

/// <summary>A stage's row in the list; opened out it shows the rewards and the raids.</summary>
public static class LevelCellLayout
{
    /// <summary>
    /// The slot counts also cap what a row can show: RewardCells.ShowEach goes through the slots,
    /// so a third recipe has no place to appear.
    /// </summary>
    const int RecipeSlots = 2;
    const int MaterialSlots = 2;
    const float RewardSize = 120;

    public static readonly Template<LevelCell> Template = new("LevelCell", Build);

    static Node Build()
    {
        var cell = new LevelCell();
        var stars = Row(0, Enumerable.Range(0, 3).Select(_ => Icon("icons/star-empty", 48)));
        cell.listStar = [.. stars.Children.Select(star => star.Need<Image>())];
        cell.listRecipeItemUI = Slots(RecipeSlots);
        cell.listMaterialsItemUI = Slots(MaterialSlots);
        var head = Row(
            18,
            Heading("", 40).LeftAligned().Ref(out cell.lblLevel),
            stars,
            Spacer(),
            DimText("", 28).Ref(out cell.lblDailyPlay),
            Button(Key("play"), Tone.Go, cell.SelectLevel, ButtonSize.Small, price: "")
                .Named("Play")
                .Ref(out ButtonView play)
        );
        // The stamina cost is written on the Play button itself, so the label is the button's
        // price label, filled by ReloadData.
        cell.lblStamina = play.Price!;
        // With every slot in use this is six cells of 120 and five gaps of 10, or 770 across.
        var rewards = Row(
            10,
            [
                Cell(Grade.Common, "icons/coin", size: RewardSize).Ref(out cell.itemCoins),
                Cell(Grade.Epic, "icons/gem", size: RewardSize).Ref(out cell.itemGems),
                .. cell.listRecipeItemUI.Select(slot => slot.Node),
                .. cell.listMaterialsItemUI.Select(slot => slot.Node),
            ]
        );
        var raids = Row(
            14,
            Amount("icons/raid-ticket", "", 30).Ref(out cell.lblRaidTicket),
            Spacer(),
            Button(Key("raid_x1"), Tone.Info, cell.RaidX1, ButtonSize.Small).Ref(out cell.btnRaidX1),
            Button(Key("raid_x10"), Tone.Magic, cell.RaidX10, ButtonSize.Small).Ref(out cell.btnRaidX10)
        );
        // Clipping keeps the opened content inside the card while the height is still growing from
        // 210 to 400.
        return Card(
                Column(
                    12,
                    head,
                    DimText(Key("rewards"), 28).LeftAligned().Ref(out cell.titleObj).Hidden(),
                    Column(12, rewards, raids).Ref(out cell.infoPlayObj).Hidden(),
                    Padlock(60).Ref(out cell.lockObj).Hidden()
                ),
                Tone.Plain
            )
            .Clipped()
            .FillWidth()
            .Height(LevelCell.CollapsedHeight)
            .Named("Stage")
            .With(cell)
            .Tappable(cell.Select);
    }

    /// <summary>Each opens the detail of what it shows.</summary>
    static ItemEndGameRewardUI[] Slots(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    // The returned node is dropped here, because Build reaches it again through
                    // the reward's Node when it fills the row.
                    ItemEndGameRewardLayout.Build(out var reward, RewardSize);
                    return reward;
                }),
        ];
}
