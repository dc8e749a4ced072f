namespace Quintar.Game.Progression.Items;

public static class WeaponUICellLayout
{
    public const float Size = 208;

    // The two corners' badges share the cell's width, so that they never meet; the worn one has the longer word.
    const float WornShare = 0.58f;
    const float NewShare = 1 - WornShare;
    const float BadgeText = 22;

    public static readonly Template<WeaponUICell> Template = new("WeaponCell", () => Build());

    public static Node Build(float size = Size)
    {
        var weapon = new WeaponUICell();
        var node = Cell(size: size).Ref(out weapon.cell);
        weapon.itemStarUI = node.Attach(new ItemStarUI(weapon.cell.Stars));
        return node.Holding(
                // Worn at the right and new at the left, so that a new gun that is worn shows both.
                Tag(Key("worn"), Tone.Go, BadgeText)
                    .AtMostWide(size * WornShare)
                    .Pinned(Anchor.TopRight, -4, -6)
                    .Hidden()
                    .Ref(out weapon.equipObj),
                Tag(Key("new"), size: BadgeText)
                    .AtMostWide(size * NewShare)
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
