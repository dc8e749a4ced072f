/*
 * Plays sounds and music through the mixer and measures the samples it gives back. Reading is what
 * moves the mixer's sound on, so Peaks, Loudness and FallsSilent both measure and let time pass,
 * and a test must count what an earlier check has used up. Peaks gives the loudest sample of each
 * side, Loudness the average strength, and FallsSilent whether anything is left after the tails.
 * The last tests go through a recorded file instead and compare it with the moments at which shots
 * were played.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Engine.Sound;

public sealed class MixerTests : GameTest
{
    readonly Mixer mixer = Mixer.Current;

    /// <summary>
    /// Without a listener the mixer gives silence, so the tests that measure sound need this set
    /// first.
    /// </summary>
    public MixerTests() => mixer.HasListener = true;

    [Fact]
    public void EverySoundAtOnceNeverClips()
    {
        mixer.Playlist.Start("InGameMusic");
        for (int round = 0; round < 10; round++)
        {
            // All the sounds start before the next read, at four times their volume, which pushes
            // the limiter hard.
            foreach (var sound in SoundBank.Current.Sounds.Where(sound => !sound.IsMusic))
                mixer.Play(sound.Names[0], volume: 4);
            // The lower bound matters as well: a silent mixer would never clip either.
            Assert.InRange(Peaks(0.1f).X, 0.5f, 0.9f);
        }
    }

    [Fact]
    public void AFullBattleWithMusicStaysBelowFullScale()
    {
        const float Tick = 0.01f;
        // One decibel below full scale is 10^(-1/20), about 0.891.
        const float FullScaleLess1dB = 0.891f;
        // Every so many seconds, at this place on the field.
        (string Sound, float Every, float X)[] battle =
        [
            ("shot_smg", 0.1f, -3),
            ("shot_assault", 0.15f, -1),
            ("shot_shotgun", 0.6f, 1),
            ("shot_sniper", 1, 3),
            ("gun_tank_cannon_turret_shot_03", 1.1f, -5),
            ("snowball_hit_impact_05", 0.9f, 5),
            ("beinghit", 0.05f, 0),
            ("explosion", 0.4f, 2),
            ("FireExplosion5", 1.3f, -2),
            ("vadedo_die", 0.3f, 1),
            ("rock_impact_small_hit_02", 0.5f, 0),
            ("Coins ingame", 0.2f, 0),
        ];
        mixer.Playlist.Start("InGameMusic");
        mixer.Playlist.Volume = 0.5f;

        float loudest = 0;
        for (int tick = 0; tick < 8 / Tick; tick++)
        {
            foreach (var (sound, every, x) in battle)
                if (tick % (int)MathF.Round(every / Tick) == 0)
                    mixer.PlayAt(sound, new(x, 0));
            var peaks = Peaks(Tick);
            loudest = MathF.Max(loudest, MathF.Max(peaks.X, peaks.Y));
        }

        Assert.InRange(loudest, 0.5f, FullScaleLess1dB);
    }

    [Fact]
    public void MoreCopiesThanTheCapAreNoLouderThanTheCap()
    {
        // At this volume the limiter never acts, so what is heard is what rings.
        float LoudnessAfter(int copies)
        {
            for (int i = 0; i < copies; i++)
            {
                mixer.Play("big_explosion", 0.03f);
                // Copies started without a read between them count as one, so each is given 0.05 s
                // before the next.
                Peaks(0.05f);
            }

            float loudness = Loudness(0.3f);
            // Lets the copies ring out, so that the next measurement does not hear them too.
            FallsSilent();
            return loudness;
        }

        // The loudness at exactly the cap is the measure; eight copies may differ from it by about
        // a quarter.
        float capped = LoudnessAfter(SoundBank.Current.Find("big_explosion")!.Voices);
        Assert.InRange(LoudnessAfter(8) / capped, 0.8f, 1.25f);
    }

    [Fact]
    public void CopiesThatStartTogetherAreOneAndTheOldestMakesWayAtTheCap()
    {
        // Nothing is read between these calls, so the twenty copies start at the same moment and
        // must sound as loud as the single one below.
        for (int i = 0; i < 20; i++)
            mixer.Play("You Win", 0.2f);
        float together = Peaks(5).X;
        mixer.Play("You Win", 0.2f);
        Assert.Equal(together, Peaks(5).X, 0.001f);

        // Its cap is one voice, so a silent copy ends the loud one.
        mixer.Play("You Win");
        Peaks(0.1f);
        mixer.Play("You Win", volume: 0);
        Assert.True(FallsSilent());
    }

    [Fact]
    public void ASoundIsHeardFromItsSideOfTheScreen()
    {
        mixer.PlayAt("explosion", new(-5, 0));
        var left = Peaks(2);
        mixer.PlayAt("explosion", new(500, 0));
        var right = Peaks(2);
        // X is the left side and Y the right.
        Assert.True(left.X > 1.5f * left.Y);
        // Even a sound far off to the right keeps some of its strength on the left, 0.3 to 0.6 of
        // the right.
        Assert.InRange(right.X / right.Y, 0.3f, 0.6f);
    }

    [Fact]
    public void MusicLoopsPausesAndStops()
    {
        var music = mixer.Playlist;
        music.Start("HomeMusic");
        Peaks(90);
        Assert.False(FallsSilent());

        music.Pause();
        Assert.True(FallsSilent());
        music.Resume();
        Assert.False(FallsSilent());
        music.Volume = 0;
        Assert.True(FallsSilent());

        (music.Volume, music.Loops) = (1, false);
        // Start has to play even though the list was paused just before.
        music.Pause();
        music.Start("Sell");
        Assert.True(Peaks(2).X > 0.01f);
        // With looping off, the name is cleared once the piece has played to its end.
        Assert.Null(music.Name);

        music.Start("InGameMusic");
        Assert.False(FallsSilent());
        music.Stop();
        Assert.True(FallsSilent());
    }

    [Fact]
    public void ASourceLoopsUntilItIsPausedFrozenOrSwitchedOff()
    {
        var source = new SoundSource("flamethrower");
        var node = Stage.Add(new Node().With(source));
        (Action Change, bool Silent)[] story =
        [
            (source.Play, false),
            (source.Pause, true),
            (source.Play, false),
            (() => Time.Scale = 0, true),
            (() => Time.Scale = 1, false),
            (() => node.SetActive(false), true),
            (source.Play, true),
        ];
        foreach (var (change, silent) in story)
        {
            change();
            Game.Step();
            Assert.Equal(silent, FallsSilent());
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void PlayingAllocatesNothingAndAWrongNameIsAFault(bool heard)
    {
        mixer.HasListener = heard;
        var output = new short[2048];
        long before = 0;
        for (int i = 0; i < 200; i++)
        {
            mixer.PlayAt("shot_smg", new(i, 0));
            mixer.Read(output);
            // The baseline is taken after the first pass, so one-time work is left out and the
            // other 199 passes must allocate nothing.
            if (i == 0)
                before = GC.GetAllocatedBytesForCurrentThread();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(heard, output.Any(sample => sample != 0));
        mixer.Play("kazoo");
        // A wrong name does not throw; it leaves a single fault that names the sound.
        Assert.Contains("kazoo", Assert.Single(Game.TakeFaults()));
    }

    [Fact]
    public void ARecordingHasSoundWhereAShotFalls()
    {
        // A recording must hold sound even when nobody listens to the mixer.
        mixer.HasListener = false;
        string file = SaveFolder.PathOf("one shot.wav");
        var source = new SoundSource("shot_pistol");
        Stage.Add(new Node().With(source));
        source.After(0.5f, source.Play);
        Play($"record {file} 1");

        var wave = Wave.Load(file);
        Assert.Equal(1, wave.Seconds);
        // The shot falls at 0.5 s of a 1 s recording, so the first sample that is not zero lies
        // about halfway through.
        Assert.InRange(Array.FindIndex(wave.Samples, sample => sample != 0) / (float)wave.Samples.Length, 0.45f, 0.55f);
    }

    [Fact]
    public void ARealBattleIsHeardWhereItsShotsFallAndNeverClips()
    {
        Play("show battle/thick\nwait 2");
        // The show starts the game afresh, with a mixer of its own. Without the music, what is heard is the fight.
        Mixer.Current.Playlist.Stop();
        var shots = new List<long>();
        Mixer.Current.Played += (name, _) =>
        {
            if (name.StartsWith("shot_"))
                shots.Add(Time.Frame);
        };
        string file = SaveFolder.PathOf("battle.wav");
        long start = Time.Frame;
        Play($"record {file} 4");

        var heard = Wave.Load(file);
        int frame = Wave.Rate / Time.FrameRate;
        float PeakFrom(int sample, int length) =>
            Enumerable.Range(sample, Math.Min(length, heard.Frames - sample)).Max(i => MathF.Abs(heard[i].X));
        Assert.InRange(PeakFrom(0, heard.Frames), 0.3f, 0.891f);
        // Assert.All passes on an empty list, so this makes sure there were shots to check.
        Assert.True(shots.Count(shot => shot > start) > 10, $"only {shots.Count} shots were fired");
        // Shots of the last second are left out, which keeps each window well inside the four
        // seconds recorded. A shot on frame start + 1 is looked for from sample 0, over three
        // frames.
        Assert.All(shots.Where(shot => shot > start && shot < start + 3 * Time.FrameRate), shot =>
            Assert.True(PeakFrom((int)(shot - start - 1) * frame, 3 * frame) > 0.05f)
        );
    }

    bool FallsSilent()
    {
        // Gives tails and fades 1.2 s to end before the half second that is judged, so each call
        // moves the sound on by 1.7 s.
        Peaks(1.2f);
        return Peaks(0.5f).X < 0.001f;
    }

    float Loudness(float seconds)
    {
        var heard = new short[(int)(seconds * Wave.Rate) * Mixer.Channels];
        mixer.Read(heard);
        // The root mean square over both channels, in raw sample units, so it is only good for
        // comparing with another result of this method.
        return MathF.Sqrt(heard.Average(sample => (float)sample * sample));
    }

    Vector2 Peaks(float seconds)
    {
        // The length is cut to whole frames before it is multiplied by the channels, so a frame is
        // never split.
        var heard = new Wave(new short[(int)(seconds * Wave.Rate) * Mixer.Channels], Mixer.Channels);
        mixer.Read(heard.Samples);
        return Enumerable
            .Range(0, heard.Frames)
            .Aggregate(Vector2.Zero, (peaks, frame) => Vector2.Max(peaks, Vector2.Abs(heard[frame])));
    }
}
