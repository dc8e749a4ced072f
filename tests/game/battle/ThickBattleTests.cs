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
    /// What is still made: the skills' own routines, the barriers and planes built at each use, a consumable's cooldown
    /// and the figures on its button, and the minions that summoners call while their pool grows. Shots of every gun,
    /// hits on either side, deaths and what they leave, blasts, burns, the wall's shake and blink, flying coins and the
    /// coin counter, knock-backs, the cannons' kicks, the traps, an enemy's pose and blows at the wall, a summoner's
    /// call, the priest's shot, an ended buff and a consumable's stock saved at its use make nothing, and the counter's
    /// digits are ready before its first coin.
    /// </summary>
    const long MostBytesPerFrame = 12;

    [Fact]
    public void ASteadyFrameOfAThickFightAllocatesLittle()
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
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
        Atlas.SetScale(0);

        Assert.InRange(perFrame, 0, MostBytesPerFrame);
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
