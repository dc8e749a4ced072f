namespace Quintar.Game.Heroes.Support;

/// <summary>A bomb of a hero's air strike: it bursts after its fall with the skill's numbers and its own range.</summary>
public sealed class AirStrikeBombControl : Behaviour
{
    const float BackToPool = 5;

    public float animTime = 0.6f;
    public HeroDataModel? _heroDataModel;
    public SkillModel? _skillModel;

    public void DropBomb(HeroDataModel heroDataModel, SkillModel skillModel)
    {
        (_heroDataModel, _skillModel) = (heroDataModel, skillModel);
        StopRoutines();
        Node.LocalScale = new Vector2(1.6f);
        Node.TweenScale(0.8f, animTime);
        Run(ShowBombing());
    }

    public IEnumerator<Wait> ShowBombing()
    {
        yield return Wait.Seconds(animTime);
        float radius = _skillModel!.atkRange;
        Vfx.LargeExplosion.Play(Node.Point, scale: Math.Clamp(radius / 2.7f, 0.5f, 1.5f));
        SkillHits.Circle(Node.Point, radius, _heroDataModel!);
        Node.LocalScale = Vector2.Zero;
        yield return Wait.Seconds(BackToPool);
        Pool.Despawn(Node);
    }
}
