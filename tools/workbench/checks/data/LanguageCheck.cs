using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks.Data;

/// <summary>Every key that code or data names has an English text, and the translations agree with it.</summary>
sealed partial class LanguageCheck : DataCheck
{
    Dictionary<string, string> English => field ??= Read(Lang.English, (_, _) => { });

    protected override Action[] Rules => [KeysInCode, KeysInData, Translations];

    // A literal counts when it is the whole key, or one arm of a choice of keys; one that is added to is a stem.
    [GeneratedRegex("""(?:\bLang\.(?:Text|Format)|\bgetString|\bKey)\(\s*"([^"\\]+)"\s*[,)]""")]
    private static partial Regex LiteralKey { get; }

    [GeneratedRegex(
        """(?<=(?:\bLang\.(?:Text|Format)|\bgetString|\bKey)\([^;"()]*\?\s*(?:"[^"]*"\s*:\s*)?)"([^"\\]+)"(?=\s*[:,)])"""
    )]
    private static partial Regex ChosenKey { get; }

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    void KeysInCode()
    {
        var known = English;
        foreach (
            var (where, key) in Sources
                .Mentions(Sources.Code, LiteralKey)
                .Concat(Sources.Mentions(Sources.Code, ChosenKey))
        )
        {
            LookAt(new("language/english"), where);
            Require(known.ContainsKey(key), $"there is no text \"{key}\"");
        }
    }

    void KeysInData()
    {
        var known = English;
        var skills = DataFiles.BossSkills.LoadEncoded<List<SkillModel>>();
        string[] keys =
        [
            .. new Catalogue().Items.Select(item => item.name),
            .. skills.SelectMany(skill => new[] { $"boss_skill_{skill.skillID}", $"boss_skill_des_{skill.skillID}" }),
            .. GameConstant.tipText,
        ];

        LookAt(new("language/english"));
        foreach (string key in keys)
            Require(known.ContainsKey(key), $"there is no text \"{key}\"");
    }

    void Translations()
    {
        var english = English;
        foreach (string language in LanguageModel.Names.Except([Lang.English]))
        {
            Read(language, (key, text) =>
            {
                if (Require(english.TryGetValue(key, out string? source), "English has no such key"))
                    Require(
                        Placeholders(text).SetEquals(Placeholders(source!)),
                        "its placeholders differ from the English ones"
                    );
            });
        }
    }

    Dictionary<string, string> Read(string language, Action<string, string> inspect)
    {
        Dictionary<string, string> texts = [];
        foreach (var file in LanguageModel.SourceFiles(language))
        {
            foreach (var (key, text) in Open<Dictionary<string, string>>(file))
            {
                LookAt(file, $"\"{key}\"");
                Require(texts.TryAdd(key, text) || texts[key] == text, "another file gives this key a different text");
                inspect(key, text);
            }
        }

        return texts;
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
