namespace Quintar.Engine.Core;

/// <summary>
/// How many of a kind a thick fight keeps at once: timers, routines, tweens, behaviours, colliders or touching pairs.
/// The engine's lists of live things start with this much room, so that none of them grows, and copies itself, in the
/// middle of a fight as its crowd swells.
/// </summary>
static class Room
{
    public const int ThickFight = 2048;
}
