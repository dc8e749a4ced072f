using System.Text.Json;

namespace Quintar.Game.Data.Store;

/// <summary>One record as one encoded text, the form in which rows travel to the cloud save.</summary>
public static class ZipDataToolbox
{
    // The name comes from outside, so it can pick nothing but a table of the player's database.
    static readonly Lazy<Dictionary<string, Type>> rowClasses = new(() => Tables.All.ToDictionary(type => type.Name));

    /// <summary>Empty when the record cannot be written.</summary>
    public static string GetZipJsonData<T>(T record)
    {
        try
        {
            return StringToolbox.Base64ZipEncodeString(DataJson.Write(record));
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warn($"A {typeof(T).Name} could not be written: {exception.Message}");
            return "";
        }
    }

    /// <summary>Damaged text is an error for the caller.</summary>
    public static T? LoadZipJsonData<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : (T?)Decode(typeof(T), text);

    /// <summary>Appends the record to the list; damaged text leaves the list as it was.</summary>
    public static List<T>? LoadZipJsonData<T>(List<T> list, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        if (TryDecode(typeof(T), text) is T record)
            list.Add(record);
        return list;
    }

    /// <summary>Reads a row of the class so named. Nothing for damaged text or any other name.</summary>
    public static object? LoadZipJsonData(string typeName, string? text) =>
        !string.IsNullOrEmpty(text) && rowClasses.Value.TryGetValue(typeName, out var type)
            ? TryDecode(type, text)
            : null;

    static object? Decode(Type type, string text) =>
        JsonSerializer.Deserialize(StringToolbox.Base64ZipDecodeString(text), DataJson.Options.GetTypeInfo(type));

    static object? TryDecode(Type type, string text)
    {
        try
        {
            return Decode(type, text);
        }
        catch (Exception exception) when (DataJson.IsBadData(exception))
        {
            Log.Warn($"A {type.Name} could not be read: {exception.Message}");
            return null;
        }
    }
}
