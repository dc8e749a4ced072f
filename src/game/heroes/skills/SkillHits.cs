namespace Quintar.Game.Heroes.Skills;

/// <summary>How a skill, a bomb or a blast hurts the enemies in its reach.</summary>
public static class SkillHits
{
    /// <summary>Every enemy in the circle takes one hit of the block, as a skill.</summary>
    /// <returns>How many were hit.</returns>
    public static int Circle(Vector2 center, float radius, HeroDataModel stats)
    {
        // A hit can end in a blast that hits in its turn, so each depth of hits has lists of its own.
        var (found, struck) = Scratch.Take();
        try
        {
            Overlap.Circle(center, radius, Layers.Enemy, found);
            foreach (var collider in found)
            {
                if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy && !struck.Contains(enemy))
                    struck.Add(enemy);
            }

            foreach (var enemy in struck)
                enemy.AttachByHero(stats, true);
            return struck.Count;
        }
        finally
        {
            Scratch.Give();
        }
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

    /// <summary>The lists that hits in a circle fill, kept from one blast to the next and emptied after each.</summary>
    static class Scratch
    {
        static readonly List<(List<Collider> Found, HashSet<Enemy> Struck)> kept = [];
        static int depth;

        public static (List<Collider> Found, HashSet<Enemy> Struck) Take()
        {
            if (depth == kept.Count)
                kept.Add(([], []));
            return kept[depth++];
        }

        public static void Give()
        {
            var (found, struck) = kept[--depth];
            found.Clear();
            struck.Clear();
        }
    }
}
