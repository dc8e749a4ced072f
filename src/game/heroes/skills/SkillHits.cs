namespace Quintar.Game.Heroes.Skills;

/// <summary>How a skill, a bomb or a blast hurts the enemies in its reach.</summary>
public static class SkillHits
{
    /// <summary>Every enemy in the circle takes one hit of the block, as a skill.</summary>
    /// <returns>How many were hit.</returns>
    public static int Circle(Vector2 center, float radius, HeroDataModel stats)
    {
        int hit = 0;
        foreach (var enemy in EnemiesIn(center, radius))
        {
            enemy.AttachByHero(stats, true);
            hit++;
        }

        return hit;
    }

    public static IEnumerable<Enemy> EnemiesIn(Vector2 center, float radius) =>
        Overlap
            .Circle(center, radius, Layers.Enemy)
            .Where(collider => collider.Tag == Tags.Enemy)
            .Select(collider => collider.Node.Get<Enemy>())
            .OfType<Enemy>()
            .Distinct();

    public static IEnumerable<Enemy> EnemiesIn(IEnumerable<Collider> found) =>
        found
            .Where(collider => collider.Tag == Tags.Enemy)
            .Select(collider => collider.Node.Get<Enemy>())
            .OfType<Enemy>()
            .Distinct();

    /// <summary>A stat block for a skill of a hero, fresh each use.</summary>
    public static HeroDataModel FromSkill(SkillModel skill, CharacterModel? hero)
    {
        var stats = new HeroDataModel();
        stats.GetDataFromSkill(skill, hero);
        return stats;
    }
}
