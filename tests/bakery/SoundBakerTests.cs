/*
 * Checks the sound baker on small recipes, and the game's sounds as they are. Bake overwrites one
 * recipe file and returns how many sounds were baked, so successive calls in a test act like edits
 * to the same file.
 */
using Quintar.Bakery.Sound;
using Quintar.Tests.Support;

namespace Quintar.Tests.Bakery;

public sealed class SoundBakerTests : GameTest
{
    [Fact]
    public void OnlyWhatChangedOrWentMissingIsBakedAgain()
    {
        // The order matters, as each step starts from what the last one left: two new sounds, then
        // a remark that changes neither, then a new pitch for one.
        Assert.Equal(2, Bake("sound a\n sine pitch=A4\nsound b\n noise"));
        Assert.Equal(0, Bake("// A remark.\nsound a\n sine pitch=A4\nsound b\n noise"));
        Assert.Equal(1, Bake("sound a\n sine pitch=B4\nsound b\n noise"));
        File.Delete(SaveFolder.PathOf("baked/b.wav"));
        Assert.Equal(1, Bake("sound b\n noise"));
        // Sound a is no longer in the recipe, so its file must have gone too.
        Assert.Equal("b.wav", Path.GetFileName(Assert.Single(Directory.GetFiles(SaveFolder.PathOf("baked"), "*.wav"))));
    }

    [Theory]
    [InlineData("sound a\n sine decya=1", "decya")]
    [InlineData("sound a\n kazoo", "kazoo")]
    [InlineData("sound a\n sine pitch=H4", "H4")]
    public void AMistakeIsReportedWithItsLine(string recipe, string culprit)
    {
        string message = Assert.Throws<InvalidDataException>(() => Bake(recipe)).Message;
        // The mistake stands on the second line of each recipe, hence the 2.
        Assert.StartsWith("test.sound(2)", message);
        Assert.Contains(culprit, message);
    }

    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        Assert.All(SoundBank.Current.Sounds, sound =>
        {
            var wave = Wave.Load(SoundBank.PathOf(sound));
            // The highest sample must lie between 5% and 90% of full scale, so at most about 29490
            // of 32767.
            Assert.InRange(wave.Samples.Max() / (float)short.MaxValue, 0.05f, 0.9f);
            var (first, last) = (wave[0], wave[wave.Frames - 1]);
            // A loop plays its first frame straight after its last, so the step between them must
            // be small. Any other sound must begin and end close to silence.
            Assert.InRange(
                sound.Loops ? (first - last).Length() : first.Length() + last.Length(),
                0,
                sound.Loops ? 0.05f : 0.005f
            );
            // Music must last at least a minute; other sounds may have any length.
            Assert.True(!sound.IsMusic || wave.Seconds >= 60);
        });
    }

    static int Bake(string recipes)
    {
        // The file's name is the one that the error messages are expected to begin with.
        AtomicFile.Write(SaveFolder.PathOf("recipes/test.sound"), recipes);
        return SoundBaker.Bake(SaveFolder.PathOf("recipes"), SaveFolder.PathOf("baked"));
    }
}
