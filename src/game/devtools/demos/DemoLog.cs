namespace Quintar.Game.Devtools.Demos;

/// <summary>Where the demo components report: the game's log, and the last few lines kept for a screen to show.</summary>
public static class DemoLog
{
    const int Kept = 12;

    static List<string> Lines => Shared<List<string>>.GetOrCreate(() => []);

    public static IReadOnlyList<string> Last => Lines;

    public static void Write(string line)
    {
        Log.Note(line);
        Lines.Add(line);
        if (Lines.Count > Kept)
            Lines.RemoveAt(0);
    }
}
