/*
 * Names the axis for RotationController: Z spins the node, X and Y scale it.
 */
namespace Quintar.Game.Battle.Movement;

public enum RotateDirection
{
    X,
    Y,
    Z,
}
