using Quintar.Tests.Support;
using Quintar.Workbench.Bench;

namespace Quintar.Tests.Game.Battle;

/// <summary>
/// A late battle at its thickest: four heroes, their cannons and a crowd in view, painted every frame, while the player
/// uses every skill, consumable and barrier in turn, as the bench does.
/// </summary>
public sealed class ThickBattleTests : GameTest
{
    const int Crowd = 200;

    /// <summary>Long enough for the lists of timers, contacts and pools to reach the size that the fight needs.</summary>
    const int SettlingFrames = 600;
    const int MeasuredFrames = 300;

    /// <summary>
    /// Nothing at all is made over the measured frames: shots of every gun, hits on either side, deaths and what they leave, blasts,
    /// burns, the wall's shake and blink, flying coins and the coin counter, knock-backs, the cannons' kicks, the traps,
    /// an enemy's pose and its blows at the wall, at a barrier and at a tank, a summoner's call and its minions, the
    /// heroes' skills and their buffs' icons, the planes, the rockets, the barriers, the gas tank, a consumable's use,
    /// its cooldown and the figures on its button, its stock saved, the priest's shot and an ended buff, and the
    /// counter's digits are ready before its first coin, the coins' and the gas tanks' tweens are made with each copy,
    /// and the shots' sparks and blasts come out of the effects that the battle makes ahead.
    /// </summary>
    [Fact]
    public void ASteadyFrameOfAThickFightAllocatesNothing()
    {
        var painter = new Painter();
        Atlas.SetScale(0.25f);
        var battle = new BenchBattle(Game);
        battle.Open();
        battle.Crowd(Crowd, BenchBattle.InView);
        var acts = new BenchActs();
        Play(SettlingFrames + acts.WarmingFrames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(MeasuredFrames);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Atlas.SetScale(0);

        Assert.Equal(0, made);
        // The crowd still stands, with whatever minions its summoners have called meanwhile.
        Assert.InRange(EnemyWaveManager.Instance!.listEnemy.Count(enemy => enemy.Node.IsActive), Crowd, 2 * Crowd);

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                acts.BeforeFrame();
                Game.Step();
                painter.Paint();
            }
        }
    }
}
