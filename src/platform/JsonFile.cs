using System.Text.Json;

namespace Quintar.Platform;

/// <summary>Small JSON files in the save folder, which only their owner may read. A damaged one is set aside.</summary>
static class JsonFile
{
    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T? Read<T>(string name)
        where T : class => SaveFolder.ReadJson<T>(SaveFolder.PathOf(name), format);

    public static List<T> ReadList<T>(string name) => [.. (Read<List<T?>>(name) ?? []).OfType<T>()];

    /// <summary>An object's values as text, whether they were written as text, numbers or flags.</summary>
    public static Dictionary<string, string> ReadFlat(string name) =>
        AsText(Read<Dictionary<string, JsonElement>>(name));

    public static Dictionary<string, string> AsText(Dictionary<string, JsonElement>? values) =>
        values?.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()) ?? [];

    /// <summary>False when the disk refused; the old file is then still whole.</summary>
    public static bool Write<T>(string name, T content)
    {
        string path = SaveFolder.PathOf(name);
        if (!SaveFolder.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, format)))
            return false;

        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return true;
    }
}
