/*
 * Builds the popup that lists the star steps and wires it to a PopupStarRewardNew, which drives
 * it. Build creates the frame with an empty column and hands the list a makeCell function; the
 * list calls it while filling, only for steps that have no cell yet, so later openings reuse the
 * cells. StepCell builds one card and connects its labels, bar and claim button to a
 * StarRewadCellUI.
 */
using Quintar.Game.Economy.Airdrops;

namespace Quintar.Game.Economy.Stars;

/// <summary>The star steps' list: a card for each step, the stars it needs beside its rewards and its claim.</summary>
public static class PopupStarRewardNewLayout
{
    public static readonly Template Template = new("PopupStarReward", Build);

    /// <summary>
    /// StarRewadCellUI fills only as many rewards as it has cells, so a step's fourth reward would
    /// not appear on its card.
    /// </summary>
    const int RewardCells = 3;
    const float CellSize = 130;
    const float ListHeight = 1180;

    public static Node Build()
    {
        var list = new PopupStarRewardNew();
        // The gap of 16 is part of PopupStarRewardNew.CellHeight; changing it or the card's height
        // without that constant makes the list scroll to the wrong place.
        var cells = Column(16).Named("Steps");
        list.makeCell = () =>
        {
            var cell = StepCell(list);
            // Added at the end of the column; the list then moves each cell to index 0 as it fills
            // it, which puts the last step on top.
            cells.Add(cell.Node);
            return cell;
        };
        return Popup(
                Key("star_rewards"),
                Column(
                    20,
                    Row(12, Icon("icons/star", 64), Title("", 48).Verbatim().Ref<Label>(out list.lblHeader))
                        .Packed(Align.Center),
                    Scroller(cells, ListHeight).Ref<ScrollList>(out list.content)
                ),
                () => list.Node.Need<PopupController>().ClosePopup(),
                tone: Tone.Gold
            )
            .Named("PopupStarReward")
            .With(list, new PopupController())
            .Hidden();
    }

    static StarRewadCellUI StepCell(PopupStarRewardNew list)
    {
        var step = new StarRewadCellUI { popupStarReward = list };
        // Made before the card, whose row takes its nodes from this array.
        step.listItem = [.. Enumerable.Range(0, RewardCells).Select(_ => Prize())];
        var node = Card(
                Row(
                    20,
                    Column(
                            4,
                            Stack(Icon("icons/star", 110), Number("", 34).Verbatim().Ref<Label>(out step.lblLevel)),
                            Bar(out Image fill, Tone.Gold, 22).Width(130)
                        )
                        .Width(150),
                    Row(10, step.listItem.Select(prize => prize.Node)).Grow(),
                    Stack(
                        Button(Key("claim"), Tone.Go, step.ClaimAction)
                            .Named("Claim")
                            .Ref<Pressable>(out step.btnClaim),
                        Icon("icons/check", 90).Named("Claimed").Ref(out step.claimedMark).Hidden()
                    )
                ),
                Tone.Gold
            )
            .Named($"Step")
            .FillWidth()
            .With(step);
        step.imgProgress = fill;
        return step;
    }

    static AirdopItemUI Prize() => AirdopItemUILayout.Build(CellSize, null, 22);
}
