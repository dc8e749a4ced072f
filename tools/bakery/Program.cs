using Quintar.Bakery.Sound;

namespace Quintar.Bakery;

/// <summary>Makes everything under assets/built/ from its readable sources. The build runs it.</summary>
static class Program
{
    static int Main()
    {
        try
        {
            BakeAll();
            return 0;
        }
        catch (InvalidDataException exception)
        {
            // In this form the build shows it as an error of its own.
            Console.Error.WriteLine($"bakery : error : {exception.Message}");
            return 1;
        }
    }

    static void BakeAll()
    {
        Directory.CreateDirectory(Assets.PathOf("built"));
        SoundBaker.Bake(Assets.PathOf("sound"), Assets.PathOf(SoundBank.Folder));
    }
}
