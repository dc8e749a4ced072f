using Quintar.Tests.Support;
using Quintar.Workbench.Bench;

namespace Quintar.Tests.Game.Battle;

/// <summary>A late battle at its thickest: four heroes, their cannons and a crowd in view, painted every frame.</summary>
public sealed class ThickBattleTests : GameTest
{
    const int Crowd = 200;
    const int SettlingFrames = 120;
    const int MeasuredFrames = 300;

    /// <summary>Well under what a shot, a hit or a skill once cost when each made its own lists, nodes or words.</summary>
    const long MostBytesPerFrame = 2048;

    [Fact]
    public void ASteadyFrameOfAThickFightAllocatesLittle()
    {
        var painter = new Painter();
        Atlas.SetScale(0.25f);
        var battle = new BenchBattle(Game);
        battle.Open();
        battle.Crowd(Crowd, BenchBattle.InView);
        Play(SettlingFrames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(MeasuredFrames);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
        Atlas.SetScale(0);

        Assert.InRange(perFrame, 0, MostBytesPerFrame);
        Assert.Equal(Crowd, EnemyWaveManager.Instance!.listEnemy.Count(enemy => enemy.Node.IsActive));

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Game.Step();
                painter.Paint();
            }
        }
    }
}
