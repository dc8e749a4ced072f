using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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

    /// <summary>
    /// Reads the kinds of record that it knows through it, and every other by reflection. Only before the first record
    /// is read: from then on the forms are fixed, and a start after the first keeps what that one was given.
    /// </summary>
    public static void Know(IJsonTypeInfoResolver known)
    {
        foreach (var options in (JsonSerializerOptions[])[Options, Strict])
        {
            if (!options.IsReadOnly && options.TypeInfoResolver == null)
                options.TypeInfoResolver = JsonTypeInfoResolver.Combine(known, new DefaultJsonTypeInfoResolver());
        }
    }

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
