// The upper floor, which may use the ground floor below it.
namespace Quintar.Tests.Workbench.Layered.Upper
{
    sealed class Roof
    {
        public static void Shine() { }

        public int Height => Ground.Hall.Depth + Ground.Cellar.Depth;
    }
}
