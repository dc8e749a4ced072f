/*
 * Every loader ends in Read, which checks that the file is there, reads its text and hands it to a
 * parser: plain JSON, or Base64 and zlib around JSON. A file whose JSON is just null gives null,
 * which TextAsset turns into a failure of its own.
 */
using System.Text.Json;

namespace Quintar.Game.Data.Files;

/// <summary>Turns shipped files into records. Every failure is a <see cref="DataFileException"/>.</summary>
public static class FileUtils
{
    public static T? LoadJsonFile<T>(string resourcePath)
        where T : class => LoadJsonFileWithtextAsset<T>(TextAsset.Resource(resourcePath));

    public static T? LoadJsonFileWithtextAsset<T>(TextAsset file, JsonSerializerOptions? serializer = null)
        where T : class => Read(file, text => DataJson.Read<T>(text, serializer));

    public static T? LoadTextEncodeFile<T>(string resourcePath)
        where T : class => LoadTextEncodeFile<T>(TextAsset.Resource(resourcePath));

    public static T? LoadTextEncodeFile<T>(TextAsset file)
        where T : class => Read(file, text => DataJson.Read<T>(StringToolbox.Base64ZipDecodeString(text)));

    static T Read<T>(TextAsset file, Func<string, T> parse)
    {
        if (!file.Exists)
            throw new DataFileException(file, "The file is missing.");

        try
        {
            // Parsing stays inside the try, so that bad Base64, a cut stream or broken JSON is
            // reported with the file's name.
            return parse(File.ReadAllText(file.FullPath));
        }
        catch (Exception exception) when (DataJson.IsBadData(exception) || AtomicFile.IsDiskTrouble(exception))
        {
            throw new DataFileException(file, exception.Message, exception);
        }
    }
}
