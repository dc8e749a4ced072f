/*
 * Turns a song's text blocks into timed notes. The constructor resolves the order of sections,
 * works out the song's length and rejects lines for unknown tracks; NotesOf then walks the same
 * order once per track. Bars finds a section's bars, Expand unfolds phrases within them, and
 * AddBar and Pitches turn each step into notes. The "chords" line governs it all: it sets how many
 * bars a section has and the chord for each.
 */
namespace Quintar.Bakery.Sound;

/// <summary>Reads a song's sections and phrases into the notes of each track. docs/sound.md has the notation.</summary>
sealed class Score
{
    const float SoftStroke = 0.5f;
    const float OffBeat = 0.86f;

    readonly List<Recipe> blocks;
    readonly Recipe[] order;
    readonly float barSeconds;

    public Score(List<Recipe> blocks)
    {
        this.blocks = blocks;
        var song = blocks[0];
        // Four beats at a tempo of 120 make a bar of 2 seconds.
        barSeconds = song.Heading.Number("beats", 4) * 60 / song.Heading.Number("tempo", 120);
        order =
        [
            .. song.All("order")
                .SelectMany(line =>
                    line.Words.Select(name =>
                        Find("section", name) ?? throw line.Fault($"there is no section \"{name}\"")
                    )
                ),
        ];
        Seconds = order.Sum(section => Bars(section, "chords").Count) * barSeconds;

        // A misspelt track name in a section would otherwise never be asked for, and its notes
        // would be missing without a word.
        string[] known = ["chords", .. song.All("track").Select(track => track.Rest)];
        if (order.SelectMany(section => section.Lines).FirstOrDefault(line => !known.Contains(line.Verb)) is { } stray)
            throw stray.Fault($"there is no track \"{stray.Verb}\"");
    }

    public float Seconds { get; }

    public List<Note> NotesOf(RecipeLine track)
    {
        List<Note> notes = [];
        int barsGone = 0;
        foreach (var section in order)
        {
            var bars = Bars(section, track.Rest);
            foreach (var (index, chords) in Bars(section, "chords").Index())
            {
                // Only the first word of a chord bar counts, so a bar has one chord.
                int[] chord = Notes.ParseChord(chords[0])
                    ?? throw section.Heading.Fault($"\"{chords[0]}\" is no chord");
                // A track with fewer bars than the chords repeats them: two bars under four chords
                // play as 1, 2, 1, 2.
                if (bars.Count > 0)
                    AddBar(notes, track, bars[index % bars.Count], chord, barsGone * barSeconds);
                barsGone++;
            }
        }

        return notes;
    }

    void AddBar(List<Note> notes, RecipeLine track, string[] steps, int[] chord, float start)
    {
        // The steps share the bar evenly, so their number sets the rhythm: eight steps in a bar of
        // 2 seconds last 0.25 each.
        float stepSeconds = barSeconds / steps.Length;
        foreach (var (index, step) in steps.Index())
        {
            if (step is "." or "-")
                continue;

            // Each "-" right after a step lengthens it: "C4 - - ." holds for three steps. A note
            // cannot be held into the next bar this way.
            int held = 1 + steps.Skip(index + 1).TakeWhile(later => later == "-").Count();
            // "o" is soft even on the first step; otherwise the first step is accented.
            float strength =
                step == "o" ? SoftStroke
                : index == 0 ? 1
                : OffBeat;
            foreach (int pitch in Pitches(step, chord, track))
                notes.Add(new(pitch, start + index * stepSeconds, held * stepSeconds, strength));
        }
    }

    static IEnumerable<int> Pitches(string step, int[] chord, RecipeLine track)
    {
        int lowest = Notes.Parse(track.Setting("lowest") ?? "C4") ?? throw track.Fault("\"lowest\" must be a note");
        if (step is "x" or "o")
            return [lowest];
        // Each tone is moved into the octave above "lowest" by itself, so the root need not be the
        // lowest note.
        if (step == "*")
            return chord.Select(tone => Notes.Above(tone, lowest));
        if (Notes.Parse(step) is { } note)
            return [note + (int)track.Number("shift")];

        int degree = Array.IndexOf(["1", "3", "5", "8", "10", "12", "15"], step);
        if (degree < 0)
            throw track.Fault($"\"{step}\" is no note, chord tone or phrase");
        // The position in the list gives the chord tone and the octave. "10" is at 4, so it takes
        // tone 1, the third, one octave up: for C with "lowest" C4 that is 60 + 4 + 12 = 76.
        return [Notes.Above(chord[0], lowest) + chord[degree % 3] - chord[0] + degree / 3 * Notes.Octave];
    }

    /// <summary>A section keeps those tracks of the one that it is like which it does not write itself.</summary>
    List<string[]> Bars(Recipe section, string track)
    {
        // The model is searched in the same way, so "like" can lead through several sections, and
        // chords are inherited as tracks are.
        if (!section.All(track).Any() && section.Heading.Setting("like") is { } model)
            return Bars(
                Find("section", model) ?? throw section.Heading.Fault($"there is no section \"{model}\""),
                track
            );

        return [.. section.All(track).SelectMany(line => Expand(line.Rest))];
    }

    /// <summary>
    /// A bar that names a phrase is replaced by the phrase's own bars, which may name phrases in
    /// turn. Any other bar is split into steps, so a misspelt phrase only fails later, in Pitches.
    /// </summary>
    IEnumerable<string[]> Expand(string bars) =>
        bars.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(bar => Find("phrase", bar)?.Lines.SelectMany(line => Expand(line.Text)) ?? [bar.Split(' ')]);

    Recipe? Find(string kind, string name) => blocks.Find(block => block.Kind == kind && block.Name == name);

    public readonly record struct Note(int Pitch, float Start, float Seconds, float Strength);
}
