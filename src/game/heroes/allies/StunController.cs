namespace Quintar.Game.Heroes.Allies;

/// <summary>Marks the object that shows an ally's stun. It does nothing by itself.</summary>
public sealed class StunController : Behaviour
{
    protected override void OnEnabled() { }
}
