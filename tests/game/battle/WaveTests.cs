/*
 * Plays short campaign levels made to measure and checks when their waves come, what help is
 * offered and how minions and kills are valued. Most tests open a level through one helper, which
 * replaces its waves, stands the defenders down and counts help offers. From there a test waits
 * for a given wave number and reads the wave manager's state in that same frame, before time moves
 * on.
 */
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle;

/// <summary>The waves of a campaign level: their delays, the early wave, the help offers and the kill coins.</summary>
public sealed class WaveTests : GameTest
{
    /// <summary>
    /// Counts the offers in place of showing them and ignores their amounts, so a test can tell
    /// whether and how often one was made.
    /// </summary>
    sealed class Help : IHelpInGame
    {
        public int coinOffers;
        public int hpOffers;

        public void CreateHelpCoins(int coins) => coinOffers++;

        public void CreateHelpHP(int percent) => hpOffers++;
    }

    readonly Help help = new();

    /// <summary>Waves of one shambler each, with their own delays. The heroes and the turrets stand down, so nothing clears the field early.</summary>
    void OpenLevel(int waves, float levelDelay = 0, float ownDelay = 7)
    {
        Open(Game, shape: level =>
        {
            // One entry of the level's own first wave is reused in all the new waves, so they
            // differ in nothing but their place in the order.
            var shambler = level.listWaveLevel[0].listEnemy[0];
            shambler.enemyID = 1;
            level.levelWaveDelay = levelDelay;
            level.listWaveLevel =
            [
                .. Enumerable
                    .Range(0, waves)
                    .Select(_ => new WaveModel { delayTime = ownDelay, listEnemy = [shambler] }),
            ];
        });
        foreach (var slot in Castle.TeamSlots)
            slot!.Node.SetActive(false);
        foreach (var turret in Stage.FindAll<Quintar.Game.Heroes.Cannons.AutoGunShot>())
            turret.Node.SetActive(false);
        // Set before the first wave comes, because a level of one or two waves reaches its help
        // checks right there.
        Waves.helpInGameControl = help;
        Game.Until(() => Waves.waveStart, "the first delay");
    }

    /// <summary>
    /// A level delay above zero wins over the wave's own: 12 beats 7, while 0 leaves the 7 in
    /// force. The first wave ignores both and comes after 1 second.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(12, 12)]
    public void TheFirstWaveComesAfterASecondAndTheOthersAfterTheLevelsDelayOrTheirOwn(float levelDelay, float later)
    {
        OpenLevel(waves: 3, levelDelay);
        Assert.Equal(1, Waves.curTime);
        Game.Until(() => Waves.curWave == 1, "the first wave", patience: 1.5f);
        Assert.Equal(later, Waves.curTime);
        Assert.Single(Waves.listEnemy);
    }

    [Fact]
    public void AClearedFieldBringsTheNextWaveAtOnceAndTheOneAfterWaitsItsWholeDelay()
    {
        OpenLevel(waves: 3, ownDelay: 30);
        Game.Until(() => Waves.curWave == 1, "the first wave");
        Game.Wait(0.6f);
        // The only enemy dies 0.6 seconds into a delay of 30. The next wave comes within a frame,
        // and the countdown starts again at the full 30 instead of keeping what was left.
        Waves.listEnemy[0].OnHitDamage(1e9f, 0, 0);
        Game.Step();

        Assert.Equal(2, Waves.curWave);
        Assert.Equal(30, Waves.curTime);
        Assert.Equal("Level 4 - Wave 2/3", Waves.lblWaveNumb!.Text);
    }

    /// <summary>
    /// Half of four waves is wave 2, where the offer is made at once. Half of two is wave 1, where
    /// no offer has been made yet and the check is only scheduled.
    /// </summary>
    [Theory]
    [InlineData(4, 2, false)]
    [InlineData(2, 1, true)]
    public void HelpCoinsAreOfferedHalfWayThroughAndAShortLevelWaitsAMinuteForIt(int waves, int at, bool later)
    {
        OpenLevel(waves, levelDelay: 2);
        Game.Until(() => Waves.curWave == at, "the middle wave");
        Assert.Equal(later ? 0 : 1, help.coinOffers);
        Assert.Equal(later, Waves.IsScheduled(nameof(EnemyWaveManager.CheckHelpItemCoins)));
    }

    [Fact]
    public void TheLastWaveOffersHpToALowWallAndMarksTheEnd()
    {
        OpenLevel(waves: 1);
        // A tenth of its blood makes the wall low enough for the offer when the last wave arrives.
        Castle.curBlood = Castle.blood * 0.1f;
        Game.Until(() => Waves.curWave == 1, "the only wave");
        Assert.Equal(1, help.hpOffers);
        Assert.True(Waves.checkEndGame);
    }

    [Fact]
    public void ABossesMinionScalesByTheLevelAndJoinsTheWaveBar()
    {
        OpenLevel(waves: 1);
        Game.Until(() => Waves.curWave == 1, "the only wave");
        var minion = GameDataManager.GetInstance().GetEnemyWithID(3)!;
        float before = Waves.totalWaveBlood;
        Waves.BossCallEnemySpawn(Quintar.Game.Battle.Enemies.Roster.EnemyRoster.Of(3)!, 0, 5, 3);

        float hp = 4 * minion.trueBlood * Waves.currentLevel!.levelBloodFactor;
        // The minion is read from the end of the list, where new enemies are added. Its blood must
        // also enter the bar's total, or the bar would no longer match the field.
        Assert.Equal(hp, Waves.listEnemy[^1]._curEnemy!.blood, 3);
        Assert.Equal(before + hp, Waves.totalWaveBlood, 3);
    }

    /// <summary>
    /// 3 × 1.5 = 4.5 rounds to the even 4, and with a replay divisor of 2 the 2.25 gives 2. A
    /// result of 0.4 is lifted to 1, and a spiderling pays 1 whatever the product.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, 1, 1, false, 1)]
    [InlineData(5, 1, 1, 1, true, 1)]
    [InlineData(3, 1.5f, 1, 1, false, 4)]
    [InlineData(3, 1.5f, 1, 2, false, 2)]
    [InlineData(5, 2, 1.5f, 1, false, 15)]
    public void KillCoinsRoundHalvesToEvenAndAreNeverBelowOne(
        float enemy,
        float level,
        float multiplier,
        float replay,
        bool spiderling,
        int coins
    ) => Assert.Equal(coins, EnemyWaveManager.KillCoins(enemy, level, multiplier, replay, spiderling));
}
