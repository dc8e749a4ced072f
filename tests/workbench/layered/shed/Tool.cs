// A shed that the order leaves out.
namespace Quintar.Tests.Workbench.Layered.Shed
{
    static class Tool
    {
        public static void Reach() => Ground.Hall.Climb();
    }
}
