using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Quintar.Engine.Graphics;

/// <summary>Keeps rasterised SVG on disk, by its content and size, since drawing it again is far slower than reading it.</summary>
public static class RasterCache
{
    /// <summary>Absent: nothing is kept.</summary>
    public static string? Folder { get; set; }

    internal static string Fingerprint(string text) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Of a file's bytes, read in small pieces: a picture's text need not be held whole to be told apart.</summary>
    internal static string FingerprintOf(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA1.HashData(file));
    }

    /// <summary>Whether a raster is kept for the key; with no folder nothing is, and every raster is drawn.</summary>
    internal static bool Has(string key) => Folder != null && File.Exists(Path.Combine(Folder, Fingerprint(key)));

    internal static Raster Get(string key, Func<Raster> make)
    {
        if (Folder == null)
            return make();

        string path = Path.Combine(Folder, Fingerprint(key));
        if (Read(path) is { } kept)
            return kept;

        var raster = make();
        Write(path, raster);
        return raster;
    }

    static Raster? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var reader = new BinaryReader(new ZLibStream(File.OpenRead(path), CompressionMode.Decompress));
            var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
            if (width is < 1 or > Atlas.LargestSide || height is < 1 or > Atlas.LargestSide)
                return null;

            var area = new Rect(
                new(reader.ReadSingle(), reader.ReadSingle()),
                new(reader.ReadSingle(), reader.ReadSingle())
            );
            var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
            reader.BaseStream.ReadExactly(pixels);
            return new Raster(width, height, pixels, area);
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception) || exception is InvalidDataException)
        {
            return null;
        }
    }

    static void Write(string path, Raster raster)
    {
        try
        {
            Directory.CreateDirectory(Folder!);
            string temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}";
            using (var writer = new BinaryWriter(new ZLibStream(File.Create(temporary), CompressionLevel.Fastest)))
            {
                writer.Write(raster.Width);
                writer.Write(raster.Height);
                foreach (
                    float edge in (float[])[raster.Area.Min.X, raster.Area.Min.Y, raster.Area.Max.X, raster.Area.Max.Y]
                )
                    writer.Write(edge);
                writer.Write(raster.Pixels);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warn($"A picture could not be cached: {exception.Message}");
        }
    }
}
