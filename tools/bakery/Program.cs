using Quintar.Bakery.Language;
using Quintar.Bakery.Levels;
using Quintar.Bakery.Sound;

namespace Quintar.Bakery;

/// <summary>Makes everything under assets/built/ from its readable sources. The build runs it.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            if (arguments is ["decode"])
                Example.Finish(Example.ForBuiltLevels().Start());
            else
                BakeAll();
            return 0;
        }
        catch (Exception exception) when (exception is DataFileException or InvalidDataException)
        {
            // In this form the build shows it as an error of its own.
            Console.Error.WriteLine($"bakery : error : {exception.Message}");
            return 1;
        }
    }

    static void BakeAll()
    {
        Directory.CreateDirectory(Assets.PathOf("built"));
        new LevelBaker().Bake();
        LanguageBaker.Bake();
        SeedDatabase.Bake();
        SoundBaker.Bake(Assets.PathOf("sound"), Assets.PathOf(SoundBank.Folder));
    }
}
