using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quintar.Game.Data.Files;

/// <summary>The JSON form of every record: members by their exact names, enums by name, pictures by id.</summary>
public static class DataJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new JsonStringEnumConverter(),
            new AsText<Sprite>(id => Sprite.Get(id), sprite => sprite.Id),
            new AsText<Color>(text => Color.Parse(text), color => color.ToHex()),
        },
    };

    /// <summary>Also refuses a key that names no member, which in a file written by hand is a slip.</summary>
    public static readonly JsonSerializerOptions Strict = new(Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static T? Read<T>(string json, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize<T>(json, options ?? Options);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Whether a failure comes from text that does not decode, parse or convert.</summary>
    public static bool IsBadData(Exception exception) =>
        exception is JsonException or FormatException or InvalidDataException;

    sealed class AsText<T>(Func<string, T> parse, Func<T, string> print) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(print(value));
    }
}
