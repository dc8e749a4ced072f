using System.Globalization;
using System.Text.Json;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Service;

/// <summary>One reply of the web service: a JSON object whose numbers may also come as numeric text.</summary>
public sealed class ServiceReply
{
    /// <summary>The service no longer knows the session: the game logs in again by itself.</summary>
    public const int StaleStatus = 99;

    readonly Dictionary<string, JsonElement> fields;

    ServiceReply(Dictionary<string, JsonElement> fields) => this.fields = fields;

    /// <summary>Absent when the service gave no verdict.</summary>
    public int? Status => Number(Key.STATUS) is { } status ? (int)status : null;

    public bool Has(string key) => fields.ContainsKey(key);

    /// <summary>Nothing for text that is not a JSON object.</summary>
    public static ServiceReply? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, OnlineJson.Default.DictionaryStringJsonElement) is { } read
                ? new(read)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Strings as they stand, anything else in its JSON form; nothing when absent or null.</summary>
    public string? Text(string key) => TextOf(fields.GetValueOrDefault(key));

    public long? Number(string key) =>
        long.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long number) ? number : null;

    public IEnumerable<ServiceReply> List(string key) =>
        fields.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Array } list
            ? list.EnumerateArray()
                .Where(entry => entry.ValueKind == JsonValueKind.Object)
                .Select(entry => new ServiceReply(entry.Deserialize(OnlineJson.Default.DictionaryStringJsonElement)!))
            : [];

    static string? TextOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Undefined or JsonValueKind.Null => null,
            _ => value.GetRawText(),
        };
}
