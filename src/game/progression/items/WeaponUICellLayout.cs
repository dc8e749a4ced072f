namespace Quintar.Game.Progression.Items;

public static class WeaponUICellLayout
{
    public const float Size = 208;

    public static readonly Template<WeaponUICell> Template = new("WeaponCell", () => Build());

    public static Node Build(float size = Size)
    {
        var weapon = new WeaponUICell();
        var node = Cell(size: size).Ref(out weapon.cell);
        weapon.itemStarUI = node.Attach(new ItemStarUI(weapon.cell.Stars));
        return node.Holding(
                Tag(Key("worn"), Tone.Go, 26).Pinned(Anchor.Top, 0, -6).Hidden().Ref(out weapon.equipObj),
                Tag(Key("new"), size: 26).Turned(8).Pinned(Anchor.TopLeft, -4, -4).Hidden().Ref(out weapon.newObj)
            )
            .Named("WeaponCell")
            .With(weapon)
            .Tappable(weapon.SelectItem);
    }
}
