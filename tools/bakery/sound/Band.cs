/*
 * Mixes a song's tracks into one looping stereo wave. Play asks Score for the notes of each track,
 * has PlayTrack render them, and adds the result to the left, right and room buffers. The room
 * becomes reverb only after the last track, and Master then sets the overall loudness. The buffers
 * are exactly as long as the song, and Signal.Add wraps whatever runs over.
 */
namespace Quintar.Bakery.Sound;

/// <summary>Plays a song. Whatever rings on past the last bar is heard over the first, so the loop has no seam.</summary>
static class Band
{
    const float LoudnessSeconds = 3;
    const int EarOffset = 37;

    public static Wave Play(List<Recipe> blocks, Synthesiser synthesiser)
    {
        var song = blocks[0].Heading;
        song.Allow("tempo beats loudness tail");
        var score = new Score(blocks);
        int frames = Signal.Frames(score.Seconds);
        float[] left = new float[frames],
            right = new float[frames],
            room = new float[frames];
        foreach (var track in blocks[0].All("track"))
        {
            track.Allow("plays level pan room echo lowest shift");
            float[] samples = PlayTrack(track, score.NotesOf(track), frames, synthesiser);
            // Dividing by the measured loudness makes "level" the track's real level in the mix,
            // however loud its instrument renders.
            float gain = Signal.FromDecibels(track.Number("level")) / Signal.Loudness(samples, LoudnessSeconds);
            // Constant power: a pan of -1 gives left 1 and right 0, and a pan of 0 gives about
            // 0.707 to both.
            var (toRight, toLeft) = MathF.SinCos((track.Number("pan") + 1) * MathF.PI / 4);
            Signal.Add(left, samples, 0, gain * toLeft);
            Signal.Add(right, samples, 0, gain * toRight);
            Signal.Add(room, samples, 0, gain * track.Number("room"));
            if (track.Numbers("echo") is not [var beats, var strength])
                continue;

            // At a tempo of 120, 0.75 beats is 0.375 seconds; the second, weaker echo comes on the
            // right after twice that.
            int delay = Signal.Frames(beats * 60 / song.Number("tempo", 120));
            Signal.Add(left, samples, delay, gain * strength);
            Signal.Add(right, samples, 2 * delay, gain * strength * 0.7f);
        }

        Signal.Add(left, Reverb.Of(room, song.Number("tail", 1.5f)), 0, 1);
        Signal.Add(right, Reverb.Of(room, song.Number("tail", 1.5f), EarOffset), 0, 1);
        return Master(left, right, song.Number("loudness", -20));
    }

    static float[] PlayTrack(RecipeLine track, List<Score.Note> notes, int frames, Synthesiser synthesiser)
    {
        var samples = new float[frames];
        // Notes of equal pitch and length share one rendered stroke. Length is compared in whole
        // frames, so tiny rounding differences in the seconds do not split a group.
        foreach (var alike in notes.GroupBy(note => (note.Pitch, Frames: Signal.Frames(note.Seconds))))
        {
            float[] stroke = synthesiser.RenderNote(track, Notes.Frequency(alike.Key.Pitch), alike.First().Seconds);
            foreach (var note in alike)
                Signal.Add(samples, stroke, Signal.Frames(note.Start), note.Strength);
        }

        return samples;
    }

    static Wave Master(float[] left, float[] right, float loudness)
    {
        // One gain for both ears, taken from the louder, keeps the stereo balance.
        float gain =
            Signal.FromDecibels(loudness)
            / MathF.Max(Signal.Loudness(left, LoudnessSeconds), Signal.Loudness(right, LoudnessSeconds));
        var samples = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = (Signal.ToSample(left[i] * gain), Signal.ToSample(right[i] * gain));
        return new(samples, Channels: 2);
    }
}
