// A ground-floor room that calls itself the upper floor's: its file says where it is.
namespace Quintar.Tests.Workbench.Layered.Upper
{
    static class Attic
    {
        public static void Peek() => Roof.Shine(); // against
    }
}
