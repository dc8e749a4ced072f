/*
 * Checks that a wave read from its file in stretches gives the same frames as one held whole, and
 * that music is played this way. The first test saves a ramp and reads it back out of order, the
 * second listens to music through the mixer while it watches allocations, and the third opens a
 * file without a sound header.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Engine.Sound;

public sealed class StreamedWaveTests : GameTest
{
    const int Frames = 40_000;

    [Fact]
    public void ReadAStretchAtATimeItPlaysWhatTheFileHolds()
    {
        string path = SaveFolder.PathOf("ramp.wav");
        // Frame n holds n on the left and -n on the right. Past 32,767 the cast wraps, but with
        // fewer than 65,536 frames no two share a left value, so a wrong frame shows.
        var whole = new Wave([.. Enumerable.Range(0, Frames * 2).Select(i => (short)(i % 2 == 0 ? i / 2 : -i / 2))], 2);
        whole.Save(path);

        var streamed = StreamedWave.Open(path);
        Assert.Equal(Frames, streamed.Frames);
        // Across the stretches' edges, back to the start as a loop does, and two voices far apart taking turns.
        int[] heard = [0, 1, 16_383, 16_384, 32_768, Frames - 1, 0, 20_000, 3, 20_001, 4, 39_000, 5];
        Assert.All(heard, frame => Assert.Equal(whole[frame], streamed[frame]));
    }

    [Fact]
    public void MusicIsReadAsItPlaysAndNeverHeldWhole()
    {
        var mixer = Mixer.Current;
        mixer.HasListener = true;
        var music = SoundBank.Current.Sounds.First(sound => sound.IsMusic);
        Assert.IsType<StreamedWave>(SoundBank.Current.WaveOf(music));

        var heard = new short[Wave.Rate * Mixer.Channels];
        mixer.Playlist.Start(music.Names[0]);
        // The first second covers what starting the music allocates; only the five after it are
        // measured.
        mixer.Read(heard);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 0; second < 5; second++)
            mixer.Read(heard);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Contains(heard, sample => sample != 0);
    }

    [Fact]
    public void AFileThatIsNoSoundIsRefused()
    {
        string path = SaveFolder.PathOf("noise.wav");
        File.WriteAllBytes(path, new byte[100]);
        Assert.Throws<InvalidDataException>(() => StreamedWave.Open(path));
    }
}
