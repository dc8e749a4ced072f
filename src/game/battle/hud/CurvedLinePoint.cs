namespace Quintar.Game.Battle.Hud;

/// <summary>A point that a curved line passes through; the line collects its children that carry one.</summary>
public sealed class CurvedLinePoint : Behaviour;
