/*
 * Turns a folder of recipes and songs into WAV files, rendering only what is out of date. Bake has
 * ReadJobs parse the sources into jobs, each pairing a sound's details and text hash with a
 * delegate that renders it. It runs the jobs whose hash the old index lacks or whose file is
 * missing, then writes the new index, then deletes the WAV files that no job names. The index
 * comes after the renders because a hash in it means that the sound is done.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quintar.Bakery.Sound;

/// <summary>Renders the recipes of a folder to WAV files and lists them for the <see cref="SoundBank"/>.</summary>
public static class SoundBaker
{
    /// <summary>Raise this when the synthesiser changes how a recipe sounds.</summary>
    const int Version = 1;

    const int DefaultVoices = 2;

    /// <returns>How many sounds were out of date.</returns>
    /// <exception cref="InvalidDataException">A recipe is wrong; the message says where.</exception>
    public static int Bake(string sources, string target)
    {
        var jobs = ReadJobs(sources);
        var baked = SoundBank.ReadIndex(target).Select(sound => sound.Hash).ToHashSet();
        var due = jobs.FindAll(job =>
            !baked.Contains(job.Sound.Hash) || !File.Exists(Path.Combine(target, job.Sound.File))
        );
        try
        {
            // WaitAll returns or throws only once all the tasks have ended, so no render is still
            // writing when Bake moves on.
            Task.WaitAll(due.Select(job => Task.Run(() => job.Render().Save(Path.Combine(target, job.Sound.File)))));
        }
        catch (AggregateException failures) when (failures.InnerException is InvalidDataException fault)
        {
            throw fault;
        }

        // A failed render never gets here: the old index stays, and a sound whose hash it lacks is
        // still due at the next bake.
        AtomicFile.Write(
            Path.Combine(target, SoundBank.IndexFile),
            JsonSerializer.Serialize(jobs.Select(job => job.Sound))
        );
        foreach (string file in Directory.GetFiles(target, "*.wav"))
            if (!jobs.Exists(job => job.Sound.File == Path.GetFileName(file)))
                File.Delete(file);
        return due.Count;
    }

    static List<Job> ReadJobs(string sources)
    {
        var recipes = Read(sources, "*.sound").SelectMany(file => file).ToList();
        if (recipes.Find(recipe => recipe.Kind is not ("sound" or "instrument")) is { } stray)
            throw stray.Heading.Fault("a heading begins with \"sound\" or \"instrument\"");

        var instruments = recipes.Where(recipe => recipe.Kind == "instrument").ToDictionary(recipe => recipe.Name);
        var synthesiser = new Synthesiser(instruments);
        // Goes into every hash, so a change to the version or to any instrument makes all sounds
        // due, even those that do not play it.
        string common = $"{Version}{string.Concat(instruments.Values.Select(recipe => recipe.Text))}";
        HashSet<string> taken = [];

        // Songs come first because they take longest.
        return
        [
            .. Read(sources, "*.song").Select(song => new Job(Describe(song), () => Band.Play(song, synthesiser))),
            .. recipes
                .Where(recipe => recipe.Kind == "sound")
                .Select(recipe => new Job(Describe([recipe]), () => synthesiser.RenderEffect(recipe))),
        ];

        // Songs, effects and their "also" names share one set of taken names, so a clash is found
        // before anything renders. A heading named "big door" gives big-door.wav.
        SoundInfo Describe(List<Recipe> blocks)
        {
            var heading = blocks[0].Heading;
            string[] names = [heading.Rest, .. blocks[0].All("also").Select(line => line.Rest)];
            if (names.FirstOrDefault(name => !taken.Add(name)) is { } twice)
                throw heading.Fault($"there already is a sound \"{twice}\"");

            byte[] text = Encoding.UTF8.GetBytes(common + string.Concat(blocks.Select(block => block.Text)));
            return new(
                File: $"{heading.Rest.Replace(' ', '-')}.wav",
                names,
                (int)heading.Number("voices", DefaultVoices),
                heading.Number("vary"),
                Loops: heading.Verb == "song" || heading.Number("loop") > 0,
                IsMusic: heading.Verb == "song",
                Convert.ToHexString(SHA1.HashData(text))
            );
        }
    }

    /// <summary>
    /// Sorted because GetFiles promises no order, and the order of the instruments changes every
    /// hash.
    /// </summary>
    static IEnumerable<List<Recipe>> Read(string folder, string pattern) =>
        Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal).Select(Recipe.Read);

    sealed record Job(SoundInfo Sound, Func<Wave> Render);
}
