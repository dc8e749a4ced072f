/*
 * Declares a behaviour with two node references, null until assigned.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class Zone1UIControl : Behaviour
{
    public Node? treeLeft;
    public Node? treeRight;
}
