namespace Quintar.Game.Heroes.Kinds;

/// <summary>The bite of the priest's ice field: once it is set down, it strikes and chills all in its ring every second.</summary>
public sealed class IceFieldFrost : Behaviour
{
    const float Every = 1;

    public MageSkill1Control? field;
    float sinceLast = Every;

    protected override void OnUpdate()
    {
        if (field is not { isUsedSkill: false, _skillDataModel: { } stats } || field.redCycle is { IsActive: true })
            return;

        sinceLast += Time.Delta;
        if (sinceLast < Every)
            return;

        sinceLast = 0;
        SkillHits.Circle(Node.Point, stats.atkRange, stats);
        Vfx.Frost.Play(Node.Point, scale: MathF.Min(stats.atkRange / 1.5f, 1.5f));
    }
}
