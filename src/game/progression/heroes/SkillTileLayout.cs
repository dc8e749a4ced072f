namespace Quintar.Game.Progression.Heroes;

/// <summary>A skill's tile on the hero screens: its icon on a well, a padlock in the corner, its level at the foot.</summary>
public static class SkillTileLayout
{
    public static Node Build(float size, out Image icon, out Node padlock, out Label level) =>
        Stack(
                Well().Fill(),
                Icon(null, size * 0.7f).Ref(out icon),
                Padlock(size * 0.34f).At(Anchor.TopRight, -4, 4).Ref(out padlock).Hidden(),
                Number("", size * 0.22f).At(Anchor.Bottom, 0, -5).Ref(out level)
            )
            .Size(size);
}
