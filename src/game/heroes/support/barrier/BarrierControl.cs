namespace Quintar.Game.Heroes.Support.Barrier;

/// <summary>
/// A barrier on the field. Enemies that reach it beat it down; it reddens as it weakens and is gone at 0, back to its
/// pool if it came from one.
/// </summary>
public sealed class BarrierControl : Behaviour, IObstacle
{
    /// <summary>Stands for hit points not yet known, while no castle is there to measure them by.</summary>
    public const float Unknown = 999999;
    const float CastleShare = 0.2f;
    const float LeastBlood = 100;
    const float SmallCastleBlood = 400;

    public float blood;

    /// <summary>The hit points that count as whole for the tint.</summary>
    public float startBlood = 1000;
    public SpriteView? _imgBarrier;

    public bool IsWornOut => blood <= 0;

    /// <summary>A fifth of the castle's HP, but a small castle's barrier gets a fixed amount.</summary>
    public static float BloodFor(CastleIngameController? castle)
    {
        if (castle == null)
            return Unknown;

        float share = castle.maxCastleBlood * CastleShare;
        return share < LeastBlood ? SmallCastleBlood : share;
    }

    public void EnemyAttack(float damage)
    {
        if (blood == Unknown)
            blood = BloodFor(CastleIngameController.GetInstance());
        blood -= damage;
        if (blood <= 0)
        {
            blood = 0;
            Pool.Despawn(Node);
            return;
        }

        float left = blood / startBlood;
        _imgBarrier?.Color = new Color(1, left, left, 1);
    }

    protected override void OnEnabled()
    {
        _imgBarrier?.Color = Color.White;
        blood = BloodFor(CastleIngameController.GetInstance());
    }
}
