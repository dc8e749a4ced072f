namespace Quintar.Game.Heroes.Skills;

/// <summary>How the allies' aimed skills hurt what they cover.</summary>
public static class AllyMarkerHits
{
    /// <summary>Every enemy among the colliders takes the skill's numbers, as a skill.</summary>
    public static void Hit(IEnumerable<Collider> found, HeroDataModel skill)
    {
        foreach (var collider in found)
            if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy)
                enemy.AttachByHero(skill, true);
    }
}
