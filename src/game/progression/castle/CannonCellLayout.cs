/*
 * Builds one cannon card and fills the fields of a new CannonCellUI through out arguments, so the
 * behaviour holds direct references to the labels, stats and cover it later writes to. The
 * cannon's own texts start empty and are set once the cell is given a cannon. The cell is attached
 * to the card's root, so switching cell.Node on or off acts on the whole card.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>A cannon's card: its picture, name and level, its numbers in two columns, and the level-up button.</summary>
public static class CannonCellLayout
{
    public static Node Build()
    {
        var cell = new CannonCellUI();
        // The same five stats are built for any cannon; CannonStat.Show later hides those whose
        // value is not above 0.
        var stats = Grid(
            2,
            8,
            Stat("damage", Key("damage"), out cell.statDamage),
            Stat("fire-rate", Key("rate"), out cell.statFireRate),
            Stat("slow", Key("cannon_slow"), out cell.statSlow),
            Stat("stun", Key("cannon_stun"), out cell.statStuns),
            Stat("duration", Key("cannon_duration"), out cell.statDuration)
        );
        var picture = Stack(
                Halo(Palette.Gold.WithAlpha(0.35f), 220),
                Icon(null, 190).Ref<Image>(out cell.imgCannon),
                Number("", 30).At(Anchor.Bottom, 0, 6).Ref(out cell.lblLevel)
            )
            .Size(200);
        var body = Column(
                8,
                Heading("", 38).LeftAligned().Ref(out cell.lblName).FillWidth(),
                BodyText("", 28).LeftAligned().Ref(out cell.lblDes).FillWidth(),
                stats.FillWidth()
            )
            .Grow();
        var upgrade = Button(Key("upgrade"), Tone.Go, cell.UpgradeAction, ButtonSize.Small, price: "")
            .Named("UpgradeCannon")
            .Ref(out ButtonView button);
        // The cell writes the cost into the button's own price label, so the button has to be made
        // with a price, here an empty one.
        cell.lblUpgradeCost = button.Price!;
        // Comes last in the card's stack, over picture and button alike, and ReloadCannon shows it
        // while the cannon is locked. The level request is kept twice: as a label for its text and
        // as a node to hide the badge.
        var cover = Stack(
                Plate(Sprite.White).Tinted(Palette.Night.WithAlpha(0.62f)).Fill(),
                Column(
                        6,
                        Padlock(84),
                        Tag("", Tone.Danger).Ref<Label>(out cell.lblLevelRequest).Ref(out cell.levelRequestObj)
                    )
                    .At(Anchor.Left, 36, -12)
            )
            .Pinned(Anchor.Fill)
            .Blocking()
            .Ref(out cell.lockObj)
            .Hidden();
        return Card(Stack(Column(6, Row(16, picture, body).FillWidth(), upgrade.At(Anchor.Right)).FillWidth(), cover))
            .Pad(18, 14)
            .FillWidth()
            .Named("CannonCell")
            .With(cell);
    }

    /// <summary>
    /// The stat is attached to the row itself, so CannonStat.Show hides the icon, name and numbers
    /// together.
    /// </summary>
    static Node Stat(string icon, Wording name, out CannonStat stat)
    {
        stat = new CannonStat();
        return Row(
                6,
                Icon($"stats/{icon}", 40),
                DimText(name, 26).Wrapped(false).LeftAligned().Grow(),
                Number("", 28).Ref(out stat.lblValue),
                Number("", 24).Tinted(Palette.Go).Ref(out stat.lblUpgrade)
            )
            .Width(330)
            .With(stat);
    }
}
