namespace Quintar.Game.Battle.Enemies.Kinds;

/// <summary>A kind of its own for the templates of those that fight from afar.</summary>
public sealed class Vadedo7 : Enemy;
