/*
 * Builds bare nodes, each carrying one placeholder control and no picture; the grenade, air strike
 * and ice field destroy their node when set off, while the volley and storm do nothing.
 */
using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>Stand-ins for the battle skills' templates until those are in; they go when they arrive.</summary>
public static class PendingSkillTemplates
{
    public static readonly Template Grenade = new(nameof(Grenade), () =>
        new Node("Grenade").With(new GrenadeControl())
    );

    public static readonly Template AirStrike = new(nameof(AirStrike), () =>
        new Node("AirStrike").With(new AirStrikeSkillControl())
    );

    public static readonly Template IceField = new(nameof(IceField), () =>
        new Node("IceField").With(new MageSkill1Control())
    );

    /// <summary>
    /// Starts hidden, so it stays inactive until something shows it, and keeps the hero given here.
    /// </summary>
    public static Node LineMarker(MainheroRedEyes hero) =>
        new Node("LineMarker").With(new LineSkillControl { mainheroRedEyes = hero }).Hidden();

    public static Node ShardVolley() => new Node("ShardVolley").With(new MageSkill2Control());

    public static Node SnowStorm() => new Node("SnowStorm").With(new MageSkill3Control());
}
