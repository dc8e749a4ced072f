using Quintar.Game.Battle.Enemies.Buffs;

namespace Quintar.Game.Battle.Enemies.Roster;

/// <summary>What sets one enemy's template apart from the others.</summary>
/// <param name="Figure">Under assets/figures/.</param>
public sealed record EnemyLook(int Id, string Figure)
{
    /// <summary>The kind: <c>Zombile1</c>, <c>Vadedo7</c> or <c>BossVadedo1</c>.</summary>
    public Func<Enemy> Kind { get; init; } = () => new Kinds.Zombile1();

    public int? SkillID { get; init; }

    /// <summary>Flies in a zig-zag instead of walking straight down.</summary>
    public bool ZigZags { get; init; }

    /// <summary>Raises dust as it walks.</summary>
    public bool IsHeavy { get; init; }

    public bool IgnoresKnockBack { get; init; }

    /// <summary>An aura that it carries, which hardens those in it.</summary>
    public BuffInfo? Aura { get; init; }

    /// <summary>Beams from the eyes while it uses its skill.</summary>
    public bool HasLaserEyes { get; init; }

    /// <summary>Times the figure's own size; a summoned minion is a small copy of its kind.</summary>
    public float Scale { get; init; } = 1;

    public bool IsBoss => Figure.StartsWith("bosses/");
}
