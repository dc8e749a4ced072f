using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Quintar.Game.Online.Cloud;

/// <summary>
/// One table as one cloud-save value: each row as JSON, compressed and encoded, followed by "#", and all of it
/// compressed and encoded once more.
/// </summary>
public static class CloudPayload
{
    public const char RowEnd = '#';

    /// <summary>No payload, nor any row in it, inflates beyond this.</summary>
    public const int MostInflatedBytes = 16 << 20;

    static readonly JsonSerializerOptions pretty = new(DataJson.Options) { WriteIndented = true };

    /// <summary>Nothing when a row cannot be written: a table is sent whole or not at all.</summary>
    public static string? Encode(IEnumerable<object> rows)
    {
        var joined = new StringBuilder();
        foreach (object row in rows)
        {
            if (Pack(row) is not { Length: > 0 } piece)
                return null;
            joined.Append(piece).Append(RowEnd);
        }

        return StringToolbox.Base64ZipEncodeString(joined.ToString());
    }

    /// <summary>The rows of a table, or nothing when the payload or any row in it cannot be read.</summary>
    public static List<object>? Decode(Type table, string payload)
    {
        try
        {
            var rows = new List<object>();
            foreach (string piece in Unpack(payload).Split(RowEnd).Where(piece => piece.Length > 0))
                rows.Add(
                    JsonSerializer.Deserialize(Unpack(piece), DataJson.Options.GetTypeInfo(table))
                        ?? throw new JsonException()
                );
            return rows;
        }
        catch (Exception exception) when (exception is InvalidDataException || DataJson.IsBadData(exception))
        {
            Log.Warn($"The cloud copy of {table.Name} cannot be read: {exception.Message}");
            return null;
        }
    }

    static string Pack(object row)
    {
        try
        {
            return StringToolbox.Base64ZipEncodeString(
                JsonSerializer.Serialize(row, pretty.GetTypeInfo(row.GetType()))
            );
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warn($"A {row.GetType().Name} cannot be written for the cloud: {exception.Message}");
            return "";
        }
    }

    /// <summary>Inflates no further than the limit, so a hostile payload cannot fill the memory.</summary>
    static string Unpack(string text)
    {
        using var inflater = new ZLibStream(
            new MemoryStream(StringToolbox.Base64DecodeByteArray(text)),
            CompressionMode.Decompress
        );
        using var output = new MemoryStream();
        var piece = new byte[4096];
        while (inflater.Read(piece) is > 0 and var count)
        {
            if (output.Length + count > MostInflatedBytes)
                throw new InvalidDataException("The payload inflates beyond its limit.");
            output.Write(piece, 0, count);
        }

        return Encoding.UTF8.GetString(output.ToArray());
    }
}
