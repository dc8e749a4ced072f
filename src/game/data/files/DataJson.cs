using System.Diagnostics.CodeAnalysis;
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
            new AsText<Sprite>(id => Sprite.Get(id), sprite => sprite.Id),
            new AsText<Color>(text => Color.Parse(text), color => color.ToHex()),
        },
    };

    /// <summary>Also refuses a key that names no member, which in a file written by hand is a slip.</summary>
    public static readonly JsonSerializerOptions Strict = new(Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    static readonly Lock settingUp = new();

    /// <summary>
    /// Reads the kinds of record that it knows through it, and no other: the game names every kind that it reads. Only
    /// before the first record is read: from then on the forms are fixed, and a start after the first keeps what that
    /// one was given.
    /// </summary>
    public static void Know(IJsonTypeInfoResolver known)
    {
        lock (settingUp)
        {
            foreach (var options in (JsonSerializerOptions[])[Options, Strict])
            {
                if (!options.IsReadOnly && options.TypeInfoResolver == null)
                    options.TypeInfoResolver = known;
            }
        }
    }

    public static T? Read<T>(string json, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize(json, Ready(options ?? Options).FormOf<T>());

    public static string Write<T>(T record, JsonSerializerOptions? options = null) =>
        JsonSerializer.Serialize(record, Ready(options ?? Options).FormOf<T>());

    /// <summary>
    /// A copy of the settings that reads every kind by reflection, enums by name as the forms read them: for the tools
    /// that make and check the data files, whose own kinds the game has no form for.
    /// </summary>
    [RequiresDynamicCode("Reflection makes code for each kind.")]
    public static JsonSerializerOptions ForAnyKind(JsonSerializerOptions options) =>
        new(options)
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            Converters = { new JsonStringEnumConverter() },
        };

    /// <summary>
    /// Settings that were given no forms, which only the tools that make and check the data files read with, read every
    /// kind by reflection, enums by name as the forms read them.
    /// </summary>
    [UnconditionalSuppressMessage(
        "AOT",
        "IL3050",
        Justification = "The game names its forms as it starts, before it reads a record; only the tools come here."
    )]
    static JsonSerializerOptions Ready(JsonSerializerOptions options)
    {
        lock (settingUp)
        {
            if (options.IsReadOnly || options.TypeInfoResolver != null)
                return options;

            options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
            options.Converters.Add(new JsonStringEnumConverter());
            return options;
        }
    }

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
