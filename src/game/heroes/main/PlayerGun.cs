namespace Quintar.Game.Heroes.Main;

/// <summary>Marks where a figure holds its gun.</summary>
public sealed class PlayerGun : Behaviour
{
    public Node? gun;
}
