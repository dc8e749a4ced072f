/*
 * Builds the raid popup and fills the fields of its behaviours while the tree is made. PopupRaid
 * gets the grid, the shower and the template from which it creates cells as rewards need them.
 * Cell and shower share Face, so the flying copy matches the cell it lands on.
 */
namespace Quintar.Game.Shell.Raid;

/// <summary>A grid of reward cells, and the presenter that flies each one in from the middle.</summary>
public static class PopupRaidLayout
{
    /// <summary>
    /// Four cells and three gaps of 20 take 4 * 170 + 3 * 20 = 740 of the grid's 760.
    /// </summary>
    const float CellSize = 170;

    public static readonly Template Cell = new("RaidRewardCell", BuildCell);

    public static Node Build()
    {
        var raid = new PopupRaid { _cellTemplate = Cell };
        var shower = raid._raidRewardPresenter = new RaidRewardShower();
        return Popup(
                Key("raid_title"),
                Stack(
                    Grid(4, 20).Ref(out raid._rewardGrid).Size(760, 420),
                    Stack(
                            Halo(Palette.Gold.WithAlpha(0.6f), 260).Ref(out shower._particle).Hidden(),
                            Face(
                                    out shower._imgBg,
                                    out shower._imgBorder,
                                    out shower._imgItemIcon,
                                    out shower._txtAmount
                                )
                                .Ref(out shower._container)
                                .Hidden()
                        )
                        .Size(CellSize)
                        .Pinned(Anchor.Center)
                        .With(shower)
                ),
                tone: Tone.Gold
            )
            .Named("PopupRaid")
            .With(raid)
            .Hidden();
    }

    /// <summary>
    /// Hidden at two levels. The node must start inactive: RaidRewardCell.Show(true) returns early
    /// on an active node, so the cell would not be marked used and the next reward would overwrite
    /// it. The content stays hidden until the flight lands.
    /// </summary>
    static Node BuildCell()
    {
        var cell = new RaidRewardCell();
        return Stack(
                Face(out cell._imgBg, out cell._imgBorder, out cell._imgItemIcon, out cell._txtAmount)
                    .Ref(out cell._content)
                    .Hidden()
            )
            .Size(CellSize)
            .Named("RaidRewardCell")
            .With(cell)
            .Hidden();
    }

    static Node Face(out Image background, out Image border, out Image icon, out Label amount) =>
        Stack(
                Plate("kit/cell-bg-plain").Fill().Ref(out background),
                Plate("kit/cell-border-plain").Fill().Ref(out border),
                Icon(null, CellSize * 0.62f).Nudged(0, -12).Ref(out icon),
                Number("", 34).At(Anchor.Bottom, 0, -12).Ref(out amount)
            )
            .Fill();
}
