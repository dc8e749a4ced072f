using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks;

/// <summary>Every picture that code or data names exists, and every picture and figure can be read.</summary>
sealed class ArtCheck : IContentCheck
{
    static readonly (string Folder, string[] Clips)[] neededClips =
    [
        ("heroes/", ["Idle", "attack", "skill1", "skill2", "skill3"]),
        ("allies/", ["Idle", "attack", "skill"]),
        ("enemies/", ["move", "idle", "attack", "die"]),
        ("bosses/", ["move", "idle", "attack", "die", "skill", "power"]),
    ];

    public IEnumerable<string> Problems() =>
        [
            .. MissingPictures(),
            .. Assets
                .List("art", ".svg")
                .SelectMany(id =>
                    Read($"assets/art/{id}.svg", () => Sprite.Get(id).Frame.IsEmpty ? ["it has no size"] : [])
                ),
            .. Assets
                .List("figures", ".json")
                .Where(id => !id.StartsWith("motions/"))
                .SelectMany(id => Read($"assets/figures/{id}.json", () => FigureProblems(id))),
        ];

    static IEnumerable<string> MissingPictures()
    {
        string folders = string.Join(
            '|',
            Directory.EnumerateDirectories(Assets.PathOf("art")).Select(Path.GetFileName)
        );
        return Sources
            .Mentions(Sources.Code.Concat(Sources.Data), new Regex($"\"((?:{folders})/[a-z0-9-]*[a-z0-9])\""))
            .Where(mention => !Sprite.Exists(mention.Name))
            .Select(mention => $"{mention.Where}: there is no picture \"{mention.Name}\"");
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

        if (id.StartsWith("heroes/") && clips.GetValueOrDefault("attack")?.Events.Any(e => e.Name == "fire") == false)
            yield return "its attack has no event \"fire\", so the hero would never shoot";
    }

    static List<string> Read(string file, Func<IEnumerable<string>> problems)
    {
        try
        {
            return [.. problems().Select(problem => $"{file}: {problem}")];
        }
        catch (Exception exception)
        {
            return [$"{file}: {exception.Message}"];
        }
    }
}
