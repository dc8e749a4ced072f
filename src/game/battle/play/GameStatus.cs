namespace Quintar.Game.Battle.Play;

/// <summary>Where a battle stands. Every unit asks before it moves, attacks, regenerates or spawns.</summary>
public enum GameStatus
{
    /// <summary>Nothing moves.</summary>
    Idle = 1,
    Play = 2,

    /// <summary>The pause popup is open and time stands still.</summary>
    Pause = 3,
    GameOver = 4,
    Win = 5,
}
