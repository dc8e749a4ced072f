namespace Quintar.Bakery;

/// <summary>Makes everything under assets/built/ from its readable sources. The build runs it.</summary>
static class Program
{
    static void Main()
    {
        Directory.CreateDirectory(Assets.PathOf("built"));
    }
}
