/*
 * Declares a behaviour with one node reference, null until assigned.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class Zone5UIControl : Behaviour
{
    public Node? imgBg;
}
