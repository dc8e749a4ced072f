/*
 * Gathers the art problems from four sources: names quoted in code and data, the roster, the
 * registries, and the asset files themselves. Problems joins them into one list. Each drawing and
 * figure file goes through Read, which puts the file's path before its problems and turns an
 * exception into one more problem, so a broken file does not stop the others from being checked.
 * Figures are then held to the tables of clips and events, chosen by the folder that starts their
 * id.
 */
using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks;

/// <summary>Every picture that code or data names exists, and every picture and figure can be read.</summary>
sealed partial class ArtCheck : IContentCheck
{
    /// <summary>A crowd must not fill the field with bodies.</summary>
    const float LongestDeath = 2;

    /// <summary>The moment of an attack at which the blow lands.</summary>
    static readonly (string Folder, string Clip, string Event, string Otherwise)[] neededEvents =
    [
        ("heroes/", "attack", "fire", "the hero would never shoot"),
        ("allies/", "attack", "fire", "the ally would never shoot"),
        ("", "skill", "skill", "the skill would never take effect"),
    ];

    /// <summary>Where in a zombie's swing its event "hit" may mark the blow: it winds up before and follows through after.</summary>
    const float EarliestBlow = 0.25f,
        LatestBlow = 0.85f;

    static readonly string[] forbidden = ["text", "image", "filter", "mask", "foreignObject"];

    static readonly string[] figureFolders = ["heroes", "allies", "enemies", "bosses"];

    static readonly (string Folder, string[] Clips)[] neededClips =
    [
        ("heroes/", ["Idle", "attack", "skill1", "skill2", "skill3"]),
        ("allies/", ["Idle", "attack", "skill"]),
        ("enemies/", ["move", "idle", "attack", "die"]),
        ("bosses/", ["move", "idle", "attack", "die", "skill", "power"]),
    ];

    /// <summary>
    /// The list is filled before it returns, so an exception outside Read leaves the caller with
    /// none of these problems. Files under "motions/" are not checked as figures.
    /// </summary>
    public IEnumerable<string> Problems() =>
        [
            .. MissingPictures(),
            .. MissingFigures(),
            .. RosterProblems(),
            .. RegistryProblems(),
            .. Assets.List("art", ".svg").SelectMany(id => Read($"assets/art/{id}.svg", () => DrawingProblems(id))),
            .. Assets
                .List("figures", ".json")
                .Where(id => !id.StartsWith("motions/"))
                .SelectMany(id => Read($"assets/figures/{id}.json", () => FigureProblems(id))),
        ];

    /// <summary>A skill's icon is written as folder and name, "skills+rambo-1"; it is checked as "skills/rambo-1".</summary>
    static IEnumerable<string> MissingPictures() =>
        Mentioned(Directory.EnumerateDirectories(Assets.PathOf("art")).Select(Path.GetFileName)!)
            .Where(mention => !Sprite.Exists(mention.Name))
            .Select(mention => $"{mention.Where}: there is no picture \"{mention.Name}\"");

    /// <summary>What lives in these folders moves, so a drawing alone is not enough.</summary>
    static IEnumerable<string> MissingFigures() =>
        Mentioned(figureFolders)
            .Where(mention => !SkeletonData.Exists(mention.Name))
            .Select(mention => $"{mention.Where}: there is no figure \"{mention.Name}\"");

    /// <summary>
    /// Only a whole quoted literal of one folder and one lower-case name matches. A name put
    /// together from pieces, such as $"heroes/{hero}-front", does not match, which is why the
    /// roster and registries are checked apart. The folder names go into the pattern unescaped.
    /// </summary>
    static IEnumerable<(string Where, string Name)> Mentioned(IEnumerable<string> folders) =>
        Sources
            .Mentions(
                Sources.Code.Concat(Sources.Data),
                new Regex($"\"((?:{string.Join('|', folders)})[/+][a-z0-9-]*[a-z0-9])\"")
            )
            .Select(mention => mention with { Name = mention.Name.Replace('+', '/') });

    /// <summary>Lettering is laid out by the game, in the player's language; the rest is drawn, never pasted in.</summary>
    static IEnumerable<string> DrawingProblems(string id)
    {
        if (Sprite.Get(id).Frame.IsEmpty)
            yield return "it has no size";

        string drawing = File.ReadAllText(Assets.PathOf($"art/{id}.svg"));
        // This is a plain search for the opening characters, so "<textPath" is reported as <text>
        // too.
        foreach (string element in forbidden.Where(element => drawing.Contains($"<{element}")))
            yield return $"it holds a <{element}>, which the game's drawings do without";
    }

    static IEnumerable<string> FigureProblems(string id)
    {
        var clips = SkeletonData.Get(id).Clips;
        foreach (
            string clip in neededClips
                .Where(kind => id.StartsWith(kind.Folder))
                .SelectMany(kind => kind.Clips)
                .Except(clips.Keys)
        )
            yield return $"it has no clip \"{clip}\"";

        // Clips match by prefix and an empty folder matches every figure, so "skill" covers a
        // hero's "skill1", "skill2" and "skill3". A clip that is absent is not reported here; the
        // table of needed clips covers that.
        foreach (var (folder, prefix, moment, otherwise) in neededEvents)
        {
            foreach (var clip in clips.Values.Where(clip => id.StartsWith(folder) && clip.Name.StartsWith(prefix)))
            {
                if (!clip.Events.Any(e => e.Name == moment))
                    yield return $"its {clip.Name} has no event \"{moment}\", so {otherwise}";
            }
        }

        // FirstOrDefault gives an event with a null name when the swing has no "hit", and the
        // pattern then fails, so such a swing passes. With a swing of 2 s, a hit at 0.4 s lands at
        // 0.2 and is reported, while one at 0.5 s lands at exactly 0.25 and passes.
        if (
            (id.StartsWith("enemies/") || id.StartsWith("bosses/"))
            && clips.GetValueOrDefault("attack") is { } swing
            && swing.Events.FirstOrDefault(e => e.Name == "hit") is (var landing, not null)
            && landing / swing.Duration is < EarliestBlow or > LatestBlow
        )
            yield return $"its blow lands {landing / swing.Duration:P0} into the attack, with no time to wind up or follow through";

        if (
            (id.StartsWith("enemies/") || id.StartsWith("bosses/"))
            && clips.GetValueOrDefault("die") is { Duration: >= LongestDeath } death
        )
            yield return $"its death takes {death.Duration} s, but must end within {LongestDeath} s";

        if (id.StartsWith("heroes/"))
            foreach (string problem in GunProblems(id))
                yield return problem;
    }

    /// <summary>
    /// Takes a function rather than a sequence so that the work happens inside the try.
    /// </summary>
    static List<string> Read(string file, Func<IEnumerable<string>> problems)
    {
        try
        {
            // The spread runs the iterator to its end here; returned lazily, it would throw
            // outside the catch. If it throws midway, the problems already found in this file give
            // way to the exception's message.
            return [.. problems().Select(problem => $"{file}: {problem}")];
        }
        catch (Exception exception)
        {
            return [$"{file}: {exception.Message}"];
        }
    }
}
