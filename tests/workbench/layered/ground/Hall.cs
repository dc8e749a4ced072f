using Up = Quintar.Tests.Workbench.Layered.Upper.Roof;

// The ground floor of a small building for the folder order's tests: it must not reach the roof. Each use against the
// order is marked "against", at the end of its line.
namespace Quintar.Tests.Workbench.Layered.Ground
{
    static class Hall
    {
        public static int Depth => 1;

        public static void Climb() => Upper.Roof.Shine(); // against

        public static void Sneak() => Up.Shine(); // against

        public static Action Later() => () => Up.Shine(); // against

        public static void Drop() => Trapdoor.Open(); // against

        public static int Stays() => Cellar.Depth + Depth;
    }

    static class Cellar
    {
        public static int Depth => 2;

        public static List<Upper.Roof> roofs = []; // against
    }
}
