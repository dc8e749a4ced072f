/*
 * Supplies the bomber's figures to the fall and burst in FallingBomb, and opens its protected Fall
 * to callers.
 */
namespace Quintar.Game.Heroes.Support;

/// <summary>One of the bomber's bombs.</summary>
public sealed class BombAirPlaneUI : FallingBomb
{
    protected override float Damage => 800;
    protected override float Radius => 2;
    protected override float Drift => 3;
    protected override float Tilt => 40;
    protected override float TiltSeconds => 1;

    public void DropBomb() => Fall();
}
