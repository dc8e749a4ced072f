using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quintar.Engine.Sound;

/// <summary>
/// A WAV file that is read a stretch at a time as it plays, for music, which would take megabytes held whole. It keeps
/// two stretches, so that a piece fading out over its own fresh start does not read the file at every frame.
/// </summary>
public sealed class StreamedWave : ISound
{
    const int StretchFrames = 1 << 14;

    readonly SafeFileHandle file;
    readonly int channels;
    readonly Stretch[] stretches;
    int nextToRefill;

    StreamedWave(SafeFileHandle file, int channels, int frames)
    {
        (this.file, this.channels, Frames) = (file, channels, frames);
        stretches = [new(channels), new(channels)];
    }

    public int Frames { get; }

    public Vector2 this[int frame]
    {
        get
        {
            var stretch = Holding(frame);
            int at = (frame - stretch.First) * channels;
            return new Vector2(stretch.Samples[at], stretch.Samples[at + channels - 1]) * (1f / short.MaxValue);
        }
    }

    /// <exception cref="InvalidDataException">It is no file that <see cref="Wave.Save"/> writes.</exception>
    public static StreamedWave Open(string path)
    {
        var file = File.OpenHandle(path);
        try
        {
            Span<byte> header = stackalloc byte[Wave.HeaderBytes];
            int channels = RandomAccess.Read(file, header, 0) == header.Length ? Wave.ChannelsIn(header) : 0;
            long frames =
                channels == 0 ? 0 : (RandomAccess.GetLength(file) - Wave.HeaderBytes) / (channels * sizeof(short));
            if (frames < 1)
                throw new InvalidDataException($"{path} is no sound file.");

            return new StreamedWave(file, channels, (int)frames);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    Stretch Holding(int frame)
    {
        foreach (var stretch in stretches)
        {
            if (stretch.Holds(frame))
                return stretch;
        }

        var refilled = stretches[nextToRefill];
        nextToRefill = (nextToRefill + 1) % stretches.Length;
        refilled.Fill(file, frame, Frames);
        return refilled;
    }

    sealed class Stretch(int channels)
    {
        public readonly short[] Samples = new short[StretchFrames * channels];
        public int First { get; private set; } = -StretchFrames;
        int count;

        public bool Holds(int frame) => frame >= First && frame < First + count;

        // A file that fails under a playing piece leaves it silent rather than stopping the frame.
        public void Fill(SafeFileHandle file, int first, int frames)
        {
            (First, count) = (first, Math.Min(StretchFrames, frames - first));
            var bytes = MemoryMarshal.AsBytes(Samples.AsSpan(0, count * channels));
            try
            {
                int read = RandomAccess.Read(file, bytes, Wave.HeaderBytes + (long)first * channels * sizeof(short));
                bytes[read..].Clear();
            }
            catch (IOException exception)
            {
                bytes.Clear();
                Log.Warn($"A piece of music cannot be read: {exception.Message}");
            }
        }
    }
}
