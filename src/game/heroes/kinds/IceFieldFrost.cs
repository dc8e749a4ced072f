namespace Quintar.Game.Heroes.Kinds;

/// <summary>The bite of the priest's ice field: once it is set down and its ring is gone, it strikes and chills
/// all within its reach every second.</summary>
public sealed class IceFieldFrost : Behaviour
{
    const float Every = 1;

    public MageSkill1Control? field;
    float sinceLast = Every;

    protected override void OnUpdate()
    {
        if (field is not { _skillDataModel: { } stats } || field.redCycle is { IsActive: true })
            return;

        sinceLast += Time.Delta;
        if (sinceLast < Every)
            return;

        sinceLast = 0;
        SkillHits.Circle(Node.Point, stats.atkRange, stats);
        Vfx.Frost.Play(Node.Point, scale: MathF.Min(stats.atkRange / 1.5f, 1.5f));
    }
}
