using System.Diagnostics;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase;

static class ShowVerbs
{
    public static Outcome Show(CommandLine line)
    {
        if (line.Words.Count == 0)
        {
            foreach (var entry in Entry.All)
                Console.WriteLine(entry.Name);
            return new Outcome(true, new { entries = Entry.All.Count() });
        }

        using var game = line.NewDriver();
        Entry.Named(line.Words[0]).SetUp(game);
        if (line.Text("--tree") is { } file)
            TreeReport.Start(file);
        Display.Window.Play();
        return new Outcome(true, new { entries = 1 });
    }

    /// <summary>shots DIR [PREFIX…] [--height PIXELS]</summary>
    public static Outcome Shots(CommandLine line)
    {
        string folder = line.Word(0, "folder");
        var prefixes = line.Words.Skip(1).DefaultIfEmpty("");
        var entries = Entry.All.Where(entry => prefixes.Any(entry.Name.StartsWith)).ToList();
        Covering.Prepare();
        int errors = entries.Count(entry =>
            !Shoot(entry, Path.Combine(folder, $"{entry.Name.Replace('/', '-')}.png"), line)
        );
        using var self = Process.GetCurrentProcess();
        return new Outcome(
            errors == 0 && entries.Count > 0,
            new
            {
                shots = entries.Count - errors,
                errors,
                peak_mb = self.PeakWorkingSet64 / (1 << 20),
            }
        );
    }

    static bool Shoot(Entry entry, string file, CommandLine line)
    {
        try
        {
            using var game = line.NewDriver();
            entry.SetUp(game);
            Display.Shoot(file, line.Number("--height", (int)Canvas.Height));
            foreach (var label in Sight.Labels().Where(label => label.Overflows || label.LacksGlyphs))
                Console.WriteLine(
                    $"{entry.Name}: \"{label.PlainText}\" {(label.Overflows ? "overflows its box" : "lacks a glyph")}"
                );

            var covered = Covering.Find().ToList();
            foreach (string cover in covered)
                Console.Error.WriteLine($"{entry.Name}: {cover}");

            var untranslated = entry.IsForPlayers ? Untranslated.OnScreen().ToList() : [];
            foreach (string text in untranslated)
                Console.Error.WriteLine($"{entry.Name}: \"{text}\" is not from the language tables");
            return covered.Count == 0 && untranslated.Count == 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{entry.Name}: {(exception is DriveException ? exception.Message : exception)}");
            return false;
        }
    }
}
