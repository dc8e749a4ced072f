namespace Quintar.Game.Heroes.Support;

/// <summary>
/// A hero's grenade: it flies to the spot and bursts once with the throwing skill's numbers. A pooled one keeps its
/// flight and its burst, and plays them again at every throw.
/// </summary>
public sealed class GrenadeControl : Behaviour
{
    const float Speed = 12;
    const float LingerSeconds = 5;
    const float RemoveAfter = 2;

    public Node? _exploreEffect;
    public Node? projectile;
    public HeroDataModel? _heroDataModel;
    public SkillModel? _curSkillModel;

    Tween? flight;
    Burst? burst;

    public void ShowGrenade(Vector3 startPos, Vector3 endPos, SkillModel skillModel, CharacterModel hero)
    {
        ShowGrenade(startPos, endPos, skillModel, SkillHits.FromSkill(skillModel, hero));
    }

    /// <param name="hits">The thrower's numbers for the skill, which the thrower keeps from throw to throw.</param>
    public void ShowGrenade(Vector3 startPos, Vector3 endPos, SkillModel skillModel, HeroDataModel hits)
    {
        _curSkillModel = skillModel;
        _heroDataModel = hits;
        DropGrenade(startPos, endPos);
    }

    public void DropGrenade(Vector3 startPos, Vector3 endPos)
    {
        Node.Position = startPos;
        _exploreEffect?.SetActive(false);
        projectile?.SetActive(true);
        float seconds = Vector3.Distance(startPos, endPos) / Speed;
        (flight ??= Node.TweenMove(endPos, seconds).Then(() => Rerun(burst ??= new(this)))).Replay(endPos, seconds);
    }

    /// <summary>Bursts over the skill's own range, whatever its level, and goes back to the pool a while later.</summary>
    sealed class Burst(GrenadeControl grenade) : Steps
    {
        protected override Wait? Take()
        {
            if (At++ > 0)
            {
                Pool.Despawn(grenade.Node, RemoveAfter);
                return null;
            }

            grenade._exploreEffect?.SetActive(true);
            grenade.projectile?.SetActive(false);
            SoundManager.GetInstance().PlaySource(grenade.Node.Get<SoundSource>());
            float radius = grenade._curSkillModel?.atkRange ?? 0;
            Vfx.LargeExplosion.Play(grenade.Node.Point, scale: Math.Clamp(radius / 2.7f, 0.5f, 1.5f));
            if (grenade._heroDataModel != null)
                SkillHits.Circle(grenade.Node.Point, radius, grenade._heroDataModel);
            return Wait.Seconds(LingerSeconds);
        }
    }
}
