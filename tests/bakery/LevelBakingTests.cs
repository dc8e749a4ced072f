/*
 * Checks that wave lines become enemies on a grid, that bad lines are refused, and that the level
 * converter brings a file back from its encoded form. The wave tests share Read, which uses the
 * game's own enemy list; the converter test works in folders of its own under the save folder.
 */
using Quintar.Bakery.Levels;
using Quintar.Tests.Support;

namespace Quintar.Tests.Bakery;

public sealed class LevelBakingTests : GameTest
{
    static WaveModel Read(string line) => new WaveNotation(DataFiles.Enemies.Load<ListEnemy>().listEnemy).Read(line, 1);

    [Fact]
    public void GroupsStandBehindEachOtherOnCellsOfTheirOwn()
    {
        foreach (string formation in "line wall pack left right column flanks wedge scatter".Split(' '))
        {
            var wave = Read($"17 jester {formation} + elite brute + x1.5");
            // Seventeen jesters and one brute make 18, so 18 distinct cells mean that no two
            // enemies share one.
            Assert.Equal(18, wave.listEnemy.DistinctBy(enemy => (enemy.posX, enemy.posY)).Count());
            Assert.All(wave.listEnemy, enemy => Assert.InRange(enemy.posX, 0, 20));
            // The elite brute is the only boss, and as the second group it must stand furthest
            // back.
            Assert.Same(wave.listEnemy.Single(enemy => enemy.isBoss), wave.listEnemy.MaxBy(enemy => enemy.posY));
            Assert.Equal(1.5f, wave.bloodFactor);
        }
    }

    /// <summary>
    /// In turn: an unknown enemy, an unknown formation, thirty in a column where seventeen are
    /// accepted, and a line with no count.
    /// </summary>
    [Theory]
    [InlineData("3 unicorn line")]
    [InlineData("3 jester spiral")]
    [InlineData("30 jester column")]
    [InlineData("jester")]
    public void AWaveThatCannotBeBuiltIsRefused(string line) => Assert.Throws<FormatException>(() => Read(line));

    [Fact]
    public void TheConverterRoundTripsAndRefusesFilesFromElsewhere()
    {
        string[] folders =
        [
            .. new[] { "plain", "encoded", "decoded", "plain-old" }.Select(name =>
                Directory.CreateDirectory(SaveFolder.PathOf(name)).FullName
            ),
        ];
        // The converter is given the first three folders; the fourth stays outside.
        var converter = new Example(folders[0], folders[1], folders[2]);
        string FileIn(int folder) => Path.Combine(folders[folder], "level.json");
        File.WriteAllText(FileIn(0), "{}");
        // A file beside the encoded level that cannot be decoded; Start must get past it.
        File.WriteAllText(FileIn(1) + ".meta", "not encoded");
        File.WriteAllText(FileIn(3), "{}");

        Example.Finish(converter.ReadString(FileIn(0)));
        Example.Finish(converter.Start());
        // The text comes back with a line break added at its end.
        Assert.Equal("{}" + Environment.NewLine, File.ReadAllText(FileIn(2)));

        // The path of "plain-old" begins with that of "plain", so comparing the bare beginnings of
        // paths would let this file in.
        Assert.Throws<ArgumentException>(() => Example.Finish(converter.ReadString(FileIn(3))));
        Assert.Equal("{}", File.ReadAllText(FileIn(3)));
    }
}
