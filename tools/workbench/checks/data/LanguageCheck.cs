/*
 * Compares the language tables with the keys in use and with each other. KeysInCode finds keys in
 * the source by pattern, KeysInData builds them from ids and names in the data, and both look them
 * up in the English texts. Translations then reads each other language and holds it against
 * English. All three share the English table, which is read once through Read, the method that
 * merges a language's files. Read moves the current file and entry as it goes, so a rule takes its
 * tables first and calls LookAt afterwards.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks.Data;

/// <summary>Every key that code or data names has an English text, and every language translates each one alike.</summary>
sealed partial class LanguageCheck : DataCheck
{
    /// <summary>The texts that a language may leave as in English: a name, or a word that it shares.</summary>
    static readonly TextAsset SameAsEnglish = new("language/same-as-english.json");
    /// <summary>
    /// The key in the same-as-english file whose list applies to each language, beside the
    /// language's own list.
    /// </summary>
    const string EveryLanguage = "every language";

    /// <summary>
    /// Read on first use and then kept, so a clash between English files is reported once and not
    /// by each rule. If reading throws, nothing is kept and the next rule tries again.
    /// </summary>
    Dictionary<string, string> English => field ??= Read(Lang.English, (_, _) => { });

    protected override Action[] Rules => [KeysInCode, KeysInData, Translations];

    // A literal counts when it is the whole key, or one arm of a choice of keys; one that is added to is a stem.
    [GeneratedRegex("""(?:\bLang\.(?:Text|Format)|\bgetString|\bKey)\(\s*"([^"\\]+)"\s*[,)]""")]
    private static partial Regex LiteralKey { get; }

    /// <summary>
    /// The call and its condition sit in a lookbehind, so they are not part of the match and both
    /// arms can be found in one call: Lang.Text(won ? "win" : "lose") gives win and then lose. The
    /// optional group steps over the first arm to reach the second. A condition that holds
    /// brackets, quotes or a semicolon is not matched.
    /// </summary>
    [GeneratedRegex(
        """(?<=(?:\bLang\.(?:Text|Format)|\bgetString|\bKey)\([^;"()]*\?\s*(?:"[^"]*"\s*:\s*)?)"([^"\\]+)"(?=\s*[:,)])"""
    )]
    private static partial Regex ChosenKey { get; }

    // A value's place with its format, and an inline picture: both must come through a translation whole.
    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}|<sprite=\d+>")]
    private static partial Regex Placeholder { get; }

    // What is left of a text without its placeholders and tags has letters, or there is nothing to translate.
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|[^\p{L}]")]
    private static partial Regex NotWords { get; }

    void KeysInCode()
    {
        // Taken before the loop because a first read of English would move the current file.
        var known = English;
        foreach (
            var (where, key) in Sources
                .Mentions(Sources.Code, LiteralKey)
                .Concat(Sources.Mentions(Sources.Code, ChosenKey))
        )
        {
            // The problem is reported against the English table, with the place in the code as its
            // entry.
            LookAt(new("language/english"), where);
            Require(known.ContainsKey(key), $"there is no text \"{key}\"");
        }
    }

    void KeysInData()
    {
        var known = English;
        var skills = DataFiles.BossSkills.LoadEncoded<List<SkillModel>>();
        // The whole list is built before any key is tested, so one unreadable data file ends this
        // group without testing a key. Zone names count from 1 while the index counts from 0,
        // hence zone_1_name for the first. The castle file is walked twice, once by castleId and
        // once by level. Evolution steps need a title only above evolutionID 1.
        string[] keys =
        [
            .. new Catalogue().Items.SelectMany(item => new[] { item.name, ItemNames.KeyOf(item.itemID) }),
            .. new Catalogue().Heroes.SelectMany(hero =>
                new[] { HeroNames.KeyOf(hero.charID, isSupport: false), $"hero_{hero.charID}_passive" }
            ),
            .. skills.SelectMany(skill => new[] { $"boss_skill_{skill.skillID}", $"boss_skill_des_{skill.skillID}" }),
            .. GameConstant.tipText,
            .. GameConstant.zoneName.Select((_, index) => $"zone_{index + 1}_name"),
            .. StageTitles(),
            .. Described.SelectMany(kind => DescribedKeys(kind.File, kind.Kind, kind.Id)),
            .. Enum.GetNames<BulletType>().Select(kind => $"gun_kind_{kind}"),
            .. Enum.GetNames<ItemType>().Select(kind => $"item_kind_{kind}"),
            .. Enum.GetNames<SkillKind>().Select(kind => $"skill_kind_{kind}"),
            .. Rows(JsonNode.Parse(File.ReadAllText(BossFile.FullPath)), "bossID", "bossName")
                .Select(id => DataTexts.NameKey(DataTexts.Boss, id)),
            .. Named(BattleItemsFile, "id", DataTexts.BattleItem),
            .. Named(CastleFile, "castleId", DataTexts.Castle),
            .. Named(PacksFile, "packID", DataTexts.Pack, "packName"),
            .. Named(CastleFile, "level", DataTexts.CastleStep),
            .. Named(DataFiles.EventPrizes, "id", DataTexts.EventPrize),
            .. new Catalogue()
                .Allies.SelectMany(ally => ally.evolutionList)
                .Where(step => step.evolutionID > 1)
                .Select(step => $"evolution_{step.evolutionID}_title"),
        ];

        LookAt(new("language/english"));
        foreach (string key in keys)
            Require(known.ContainsKey(key), $"there is no text \"{key}\"");
    }

    /// <summary>The data whose every row shows a name and a description from the tables, by its kind and id.</summary>
    static readonly (TextAsset File, string Kind, string Id)[] Described =
    [
        (DataFiles.LootBoxes, DataTexts.Box, "id"),
        (DataFiles.Cannons, DataTexts.Cannon, "id"),
        (DataFiles.Research, DataTexts.Research, "skillID"),
        (CityTaxAssetData.File, DataTexts.City, "id"),
    ];

    static readonly TextAsset BossFile = new("data/boss-hunt/bosses.json");
    static readonly TextAsset BattleItemsFile = new("data/battle-items.json");
    static readonly TextAsset CastleFile = new("data/castle.json");
    static readonly TextAsset PacksFile = new("data/IAPConfig.json");

    /// <summary>
    /// A plan either has a "zones" array or is itself treated as a single zone with "stages";
    /// StageTitles accepts both shapes. A stage without a name gives an empty key, which is looked
    /// up like the others and not skipped.
    /// </summary>
    static readonly TextAsset[] LevelPlans = [new("data/levels/campaign.json"), new("data/levels/special.json")];

    /// <summary>Every stage of the plans names the key of its title.</summary>
    static IEnumerable<string> StageTitles() =>
        LevelPlans
            .Select(plan => JsonNode.Parse(File.ReadAllText(plan.FullPath)))
            .SelectMany(plan =>
                (plan?["zones"]?.AsArray() ?? [plan]).SelectMany(zone => zone?["stages"]?.AsArray() ?? [])
            )
            .Select(stage => stage?["name"]?.GetValue<string>() ?? "");

    /// <summary>
    /// Gives one name key for each row that Rows finds. Rows does not search inside an object once
    /// it has matched, so a row nested in another match for the same idField is not seen. A file
    /// whose name sits under another field must pass nameField, or no row matches and nothing is
    /// checked.
    /// </summary>
    static IEnumerable<string> Named(TextAsset file, string idField, string kind, string nameField = "name") =>
        Rows(JsonNode.Parse(File.ReadAllText(file.FullPath)), idField, nameField)
            .Select(id => DataTexts.NameKey(kind, id));

    /// <summary>
    /// Gives two keys for each row, so a row with id 3 needs both a name and a description text for
    /// 3.
    /// </summary>
    static IEnumerable<string> DescribedKeys(TextAsset file, string kind, string idField) =>
        Rows(JsonNode.Parse(File.ReadAllText(file.FullPath)), idField)
            .SelectMany(id => new[] { DataTexts.NameKey(kind, id), DataTexts.DescriptionKey(kind, id) });

    /// <summary>The id of every object, at any depth, that has a name beside it.</summary>
    static IEnumerable<int> Rows(JsonNode? node, string idField, string nameField = "name") =>
        node switch
        {
            JsonObject row when row[idField] is JsonValue id && row.ContainsKey(nameField) => [id.GetValue<int>()],
            JsonObject row => row.SelectMany(member => Rows(member.Value, idField, nameField)),
            JsonArray rows => rows.SelectMany(child => Rows(child, idField, nameField)),
            _ => [],
        };

    void Translations()
    {
        var english = English;
        var allowed = Open<Dictionary<string, string[]>>(SameAsEnglish);
        foreach (string language in LanguageModel.Names.Except([Lang.English]))
        {
            string folder = language.ToLowerInvariant();
            // Joins the language's own list with the common one; a language without a list gets
            // just the common one.
            var kept = allowed
                .GetValueOrDefault(folder, [])
                .Concat(allowed.GetValueOrDefault(EveryLanguage, []))
                .ToHashSet();
            // Read calls this for each text while that text is the current entry, so the problems
            // found here name its file and key.
            var texts = Read(language, (key, text) =>
            {
                // Without an English source there is nothing to compare with, so the remaining
                // rules are skipped for this key.
                if (!Require(english.TryGetValue(key, out string? source), "English has no such key"))
                    return;

                // Sets are compared, so a translation may reorder or repeat placeholders. Turning
                // "{0} of {1}" into "{1}: {0}" passes, while "{0:N0}" turned into "{0}" fails
                // because the format belongs to the placeholder.
                Require(
                    Placeholders(text).SetEquals(Placeholders(source!)),
                    "its placeholders differ from the English ones"
                );
                // An unchanged text passes if it is listed or has no letters of its own, such as
                // "+{0}%".
                Require(
                    text != source || kept.Contains(key) || !HasWords(text),
                    $"it is the English text: translate it, or list it for {folder} in {SameAsEnglish.Name}"
                );
            });

            // A missing key belongs to none of the language's files, so the problem names the
            // language's folder.
            LookAt(new($"language/{folder}"));
            foreach (string key in english.Keys.Where(key => !texts.ContainsKey(key)))
                Require(false, $"\"{key}\" has no translation");

            // Keeps the exception lists current: a listed key whose text now differs from English
            // is reported. This covers the common list too, so one language that translates a
            // common key is enough. A key that the language lacks is passed over here.
            LookAt(SameAsEnglish, folder);
            foreach (string key in kept.Where(key => texts.TryGetValue(key, out string? text) && text != english[key]))
                Require(false, $"\"{key}\" is translated, so it needs no place here");
        }
    }

    /// <summary>
    /// Removes placeholders, tags and all that is not a letter: "&lt;b&gt;{0}&lt;/b&gt; HP" leaves
    /// "HP", and "{0}%" leaves nothing.
    /// </summary>
    static bool HasWords(string text) => NotWords.Replace(text, "").Length > 0;

    /// <summary>
    /// Merges a language's files into one table and hands each text to inspect, repeats included.
    /// The first text for a key stays; the same key in a second file is accepted only with an
    /// identical text.
    /// </summary>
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

    /// <summary>
    /// Keeps each placeholder as written, format included, and drops repeats.
    /// </summary>
    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
