namespace Quintar.Game.Progression.Items;

public static class WeaponUICellLayout
{
    public const float Size = 208;

    // Each corner's badge takes at most this share of the cell's width, so that the two never meet.
    const float BadgeShare = 0.5f;

    public static readonly Template<WeaponUICell> Template = new("WeaponCell", () => Build());

    public static Node Build(float size = Size)
    {
        var weapon = new WeaponUICell();
        var node = Cell(size: size).Ref(out weapon.cell);
        weapon.itemStarUI = node.Attach(new ItemStarUI(weapon.cell.Stars));
        return node.Holding(
                // Worn at the right and new at the left, so that a new gun that is worn shows both.
                Tag(Key("worn"), Tone.Go, 26)
                    .AtMostWide(size * BadgeShare)
                    .Pinned(Anchor.TopRight, -4, -6)
                    .Hidden()
                    .Ref(out weapon.equipObj),
                Tag(Key("new"), size: 26)
                    .AtMostWide(size * BadgeShare)
                    .Turned(8)
                    .Pinned(Anchor.TopLeft, -4, -4)
                    .Hidden()
                    .Ref(out weapon.newObj)
            )
            .Named("WeaponCell")
            .With(weapon)
            .Tappable(weapon.SelectItem);
    }
}
