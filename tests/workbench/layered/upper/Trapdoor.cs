// A door of the upper floor that calls itself the ground floor's: used from below, it is still a use upward.
namespace Quintar.Tests.Workbench.Layered.Ground
{
    static class Trapdoor
    {
        public static void Open() { }
    }
}
