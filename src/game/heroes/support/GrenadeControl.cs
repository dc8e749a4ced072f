namespace Quintar.Game.Heroes.Support;

/// <summary>A hero's grenade: it flies to the spot and bursts once with the throwing skill's numbers.</summary>
public sealed class GrenadeControl : Behaviour
{
    const float Speed = 12;
    const float LingerSeconds = 5;
    const float RemoveAfter = 2;

    public Node? _exploreEffect;
    public Node? projectile;
    public HeroDataModel? _heroDataModel;
    public SkillModel? _curSkillModel;

    public void ShowGrenade(Vector3 startPos, Vector3 endPos, SkillModel skillModel, CharacterModel hero)
    {
        _curSkillModel = skillModel;
        _heroDataModel = SkillHits.FromSkill(skillModel, hero);
        DropGrenade(startPos, endPos);
    }

    public void DropGrenade(Vector3 startPos, Vector3 endPos)
    {
        Node.Position = startPos;
        _exploreEffect?.SetActive(false);
        projectile?.SetActive(true);
        Node.TweenMove(endPos, Vector3.Distance(startPos, endPos) / Speed).Then(() => Run(BombExplore()));
    }

    /// <summary>The skill's own range, whatever its level.</summary>
    public IEnumerator<Wait> BombExplore()
    {
        _exploreEffect?.SetActive(true);
        projectile?.SetActive(false);
        SoundManager.GetInstance().PlaySource(Node.Get<SoundSource>());
        float radius = _curSkillModel?.atkRange ?? 0;
        Vfx.LargeExplosion.Play(Node.Point, scale: Math.Clamp(radius / 2.7f, 0.5f, 1.5f));
        if (_heroDataModel != null)
            SkillHits.Circle(Node.Point, radius, _heroDataModel);
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy(RemoveAfter);
    }
}
