using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Quintar.Desktop;

/// <summary>Keeps the sound device supplied with the mixer's output.</summary>
sealed class Speaker : IDisposable
{
    const int BufferFrames = 512;

    /// <summary>Queued beyond one frame's worth, against a late frame. More would make a shot lag its flash.</summary>
    const float SpareSeconds = 0.06f;

    readonly DynamicSoundEffectInstance stream = new(Wave.Rate, AudioChannels.Stereo);
    readonly byte[] buffer = new byte[BufferFrames * Mixer.Channels * sizeof(short)];

    Speaker() => Mixer.Current.HasListener = true;

    /// <summary>Absent when the machine has no sound: the game runs silent.</summary>
    public static Speaker? Open()
    {
        try
        {
            return new Speaker();
        }
        catch (Exception exception)
            when (exception is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Warn($"Playing without sound: {exception.Message}");
            return null;
        }
    }

    public void Feed()
    {
        float wanted = (1f / Time.FrameRate + SpareSeconds) * Wave.Rate / BufferFrames;
        for (int queued = stream.PendingBufferCount; queued < wanted; queued++)
        {
            Mixer.Current.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }

        if (stream.State != SoundState.Playing)
            stream.Play();
    }

    public void Dispose() => stream.Dispose();
}
