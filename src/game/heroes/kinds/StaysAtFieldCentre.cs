namespace Quintar.Game.Heroes.Kinds;

/// <summary>An effect of a hero's that covers the whole field: wherever the hero stands, it shows over the field's heart.</summary>
public sealed class StaysAtFieldCentre : Behaviour
{
    protected override void OnEnabled() => Node.Point = Vector2.Zero;
}
