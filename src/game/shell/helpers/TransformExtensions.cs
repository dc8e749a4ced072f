/*
 * Empties a node by passing the call to its own DestroyChildren.
 */
namespace Quintar.Game.Shell.Helpers;

public static class TransformExtensions
{
    public static void ClearChilds(this Node node) => node.DestroyChildren();
}
