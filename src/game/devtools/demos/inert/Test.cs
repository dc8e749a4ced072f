/*
 * Declares a behaviour holding one string, which starts empty.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class Test : Behaviour
{
    public string testStr = "";
}
