using System.Text.Json;

namespace Quintar.Platform;

/// <summary>
/// Small JSON files in the save folder, which only their owner may read. A damaged one is set aside. They are written
/// beside the frames, one after another, and a read sees what was last written, whether or not it has landed yet.
/// </summary>
static class JsonFile
{
    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        TypeInfoResolver = PlatformJson.Default,
        WriteIndented = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <param name="isSound">Tells a record that cannot be from one the game wrote; the file is then damage.</param>
    public static T? Read<T>(string name, Func<T, bool>? isSound = null)
        where T : class
    {
        string path = SaveFolder.PathOf(name);
        return FilesAside.Owed(path) is { } handed
            ? JsonSerializer.Deserialize(handed, format.FormOf<T>())
            : SaveFolder.ReadJson(path, format, isSound);
    }

    public static List<T> ReadList<T>(string name) => [.. (Read<List<T?>>(name) ?? []).OfType<T>()];

    /// <summary>An object's values as text, whether they were written as text, numbers or flags.</summary>
    /// <param name="isKey">Whether a key can be one of the file's: one that cannot makes the file damage.</param>
    public static Dictionary<string, string> ReadFlat(string name, Func<string, bool>? isKey = null) =>
        AsText(Read<Dictionary<string, JsonElement>>(name, values => IsFlat(values, isKey)));

    /// <summary>Every value is text, a number or a flag, and every key one that the file can hold.</summary>
    static bool IsFlat(Dictionary<string, JsonElement> values, Func<string, bool>? isKey) =>
        values.All(pair =>
            pair.Value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array)
            && (isKey?.Invoke(pair.Key) ?? true)
        );

    public static Dictionary<string, string> AsText(Dictionary<string, JsonElement>? values) =>
        values?.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()) ?? [];

    /// <summary>
    /// Takes the content as it stands and writes it on a later frame; <paramref name="landed"/> hears whether it is on
    /// the disk, or whether the disk refused it, and the old file is then still whole.
    /// </summary>
    public static void Write<T>(string name, T content, Action<bool>? landed = null) =>
        FilesAside.Write(
            SaveFolder.PathOf(name),
            JsonSerializer.SerializeToUtf8Bytes(content, format.FormOf<T>()),
            landed
        );

    /// <summary>Writes and reads the kind once, in memory, so that its first write in play costs what any other does.</summary>
    public static void Warm<T>(T sample) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(sample, format.FormOf<T>()), format.FormOf<T>());
}
