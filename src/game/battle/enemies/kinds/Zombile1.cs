namespace Quintar.Game.Battle.Enemies.Kinds;

/// <summary>A kind of its own for the templates of the common walking dead.</summary>
public sealed class Zombile1 : Enemy;
