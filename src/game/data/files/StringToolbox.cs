using System.IO.Compression;
using System.Text;

namespace Quintar.Game.Data.Files;

/// <summary>Compressed text as plain text: UTF-8, then zlib, then Base64. Nothing here is secret.</summary>
public static class StringToolbox
{
    public const string BASE64CHARS = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";
    const int Padding = 64;

    public static string Base64ZipEncodeString(string text) =>
        Base64EncodeByteArray(Compress(Encoding.UTF8.GetBytes(text)));

    public static string Base64ZipDecodeString(string text) =>
        Encoding.UTF8.GetString(Decompress(Base64DecodeByteArray(text)));

    public static string Base64EncodeString(string text) => Base64EncodeByteArray(Encoding.UTF8.GetBytes(text));

    public static string Base64DecodeString(string text) => Encoding.UTF8.GetString(Base64DecodeByteArray(text));

    public static string Base64EncodeByteArray(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>More lenient than the library's: padding may be left off, and it ends only its own group of four.</summary>
    public static byte[] Base64DecodeByteArray(string text)
    {
        var characters = text.AsSpan().TrimEnd("\r\n");
        var bytes = new List<byte>(characters.Length);
        for (int start = 0; start < characters.Length; start += 4)
        {
            int previous = ValueAt(characters, start);
            for (int place = 1; place < 4; place++)
            {
                int value = ValueAt(characters, start + place);
                if (value == Padding)
                    break;

                bytes.Add((byte)((previous << (2 * place)) | (value >> (6 - 2 * place))));
                previous = value;
            }
        }

        return [.. bytes];
    }

    /// <summary>Inflates one zlib stream and ignores what follows it.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged or cut short.</exception>
    public static byte[] Decompress(byte[] bytes)
    {
        using var inflater = new ZLibStream(new EndlessInput(bytes), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var piece = new byte[4096];
        while (inflater.Read(piece) is > 0 and var count)
            output.Write(piece, 0, count);
        return output.ToArray();
    }

    static byte[] Compress(byte[] bytes)
    {
        // For no input the library writes nothing at all, which is not a stream.
        if (bytes.Length == 0)
            return [0x78, 0xda, 3, 0, 0, 0, 0, 1];

        using var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = 9 }))
            deflater.Write(bytes);

        return output.ToArray();
    }

    static int ValueAt(ReadOnlySpan<char> text, int index)
    {
        int value = index < text.Length ? BASE64CHARS.IndexOf(text[index]) : Padding;
        return value >= 0 ? value : throw new FormatException($"Character {index + 1} is not Base64.");
    }

    /// <summary>The inflater takes the end of its input for the end of the stream; asking past it means a cut one.</summary>
    sealed class EndlessInput(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length
                ? base.Read(buffer, offset, count)
                : throw new InvalidDataException("The compressed data is cut short.");
    }
}
