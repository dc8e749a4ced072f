using System.Runtime.InteropServices;

namespace Quintar.Engine.Sound;

/// <summary>16-bit samples, the channels of a frame side by side, and their WAV file.</summary>
public sealed record Wave(short[] Samples, int Channels) : ISound
{
    public const int Rate = 44100;
    internal const int HeaderBytes = 44;
    const int ChannelsOffset = 22;

    public int Frames { get; } = Samples.Length / Channels;
    public float Seconds => (float)Frames / Rate;

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(Samples[frame * Channels], Samples[(frame + 1) * Channels - 1]) * (1f / short.MaxValue);

    public static short ToSample(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue);

    /// <summary>Reads only what <see cref="Save"/> writes.</summary>
    /// <exception cref="InvalidDataException">It is any other file.</exception>
    public static Wave Load(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        int channels = bytes.Length < HeaderBytes + sizeof(int) ? 0 : ChannelsIn(bytes.AsSpan(0, HeaderBytes));
        if (channels == 0)
            throw new InvalidDataException($"{path} is no sound file.");

        return new(MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray(), channels);
    }

    /// <returns>0 when the header is not one that <see cref="Save"/> writes.</returns>
    internal static int ChannelsIn(ReadOnlySpan<byte> header) =>
        header.StartsWith("RIFF"u8) && header[ChannelsOffset] is 1 or 2 ? header[ChannelsOffset] : 0;

    public void Save(string path)
    {
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes - 8 + data.Length);
        file.Write("WAVEfmt \x10\0\0\0\x01\0"u8);
        file.Write((short)Channels);
        file.Write(Rate);
        file.Write(Rate * Channels * sizeof(short));
        file.Write((short)(Channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
