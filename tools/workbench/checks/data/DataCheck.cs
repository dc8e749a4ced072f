namespace Quintar.Workbench.Checks.Data;

/// <summary>A set of rules over the data files. Each problem names the file and the entry that is being looked at.</summary>
abstract class DataCheck : IContentCheck
{
    readonly List<string> problems = [];
    TextAsset file = new("");
    string entry = "";

    public IEnumerable<string> Problems()
    {
        foreach (var rules in Rules)
        {
            try
            {
                rules();
            }
            catch (DataFileException exception)
            {
                problems.Add(exception.Message);
            }
        }

        return problems;
    }

    /// <summary>A file that cannot be read ends only its own group of rules.</summary>
    protected abstract Action[] Rules { get; }

    /// <summary>Reads a file, refusing misspelt keys, and turns to it.</summary>
    protected T Open<T>(TextAsset source)
        where T : class
    {
        LookAt(source);
        return source.Load<T>(CheckJson.Strict);
    }

    protected void LookAt(TextAsset source, string name = "") => (file, entry) = (source, name);

    /// <summary>Turns to each entry of a list; no two may have the same id.</summary>
    protected IEnumerable<T> Each<T>(IEnumerable<T> entries, string kind, Func<T, int> idOf)
    {
        HashSet<int> seen = [];
        foreach (var one in entries)
        {
            entry = $"{kind} {idOf(one)}";
            Require(seen.Add(idOf(one)), "another entry has the same id");
            yield return one;
        }

        entry = "";
    }

    protected bool Require(bool holds, string otherwise)
    {
        if (!holds)
            problems.Add($"assets/{file.Name}: {(entry == "" ? "" : entry + ": ")}{otherwise}");
        return holds;
    }

    protected void RequireIds(IEnumerable<int> ids, string kind, int first, int last)
    {
        foreach (int missing in Enumerable.Range(first, last - first + 1).Except(ids))
            Require(false, $"{kind} {missing} is missing");
    }

    protected void RequirePicture(string? id) =>
        Require(id != null && Sprite.Exists(id), $"there is no picture \"{id}\"");

    protected void RequireIcons(IEnumerable<SkillModel> skills)
    {
        foreach (var skill in skills)
            Require(
                skill.sprite != null,
                $"skill {skill.skillID} has no icon \"{skill.spritePath}\" (write it as folder+name)"
            );
    }
}
