namespace Quintar.Game.Heroes.Kinds;

/// <summary>
/// A skill's area around a hero: asked, it strikes every enemy near it; while shown, it strikes each enemy that walks
/// into it.
/// </summary>
public class HeroSkillControll : Behaviour
{
    const float StrikeRadius = 10;

    public HeroDataModel? _heroDataModel;

    public virtual void SetHeroData(HeroDataModel? heroData)
    {
        if (heroData == null)
            Log.Warn("_hero == null " + Node.Name);
        _heroDataModel = heroData;
    }

    /// <summary>One blow to every enemy within reach; an enemy of several colliders takes one for each.</summary>
    public void AttachEnemy()
    {
        foreach (var collider in Overlap.Circle(Node.Point, StrikeRadius, Layers.Enemy))
            if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy)
                enemy.AttachByHero(_heroDataModel, true);
    }

    protected override void OnContact(Collider other) => Strike(other);

    /// <summary>An enemy walked into the area, or into one of its parts.</summary>
    public void Strike(Collider other)
    {
        if (other.Tag == Tags.Enemy && other.Node.Get<Enemy>() is { } enemy)
            enemy.AttachByHero(_heroDataModel, true);
    }
}
