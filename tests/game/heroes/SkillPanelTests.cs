/*
 * Drives the in-battle skill panel with simulated presses, moves and releases, then checks the
 * skill button, the shared aim object and the time scale. The constructor loads the middle save
 * and builds a wall with no heroes on it, so each test takes a hero from the player's data and
 * binds one of his skills to a panel button. The order in both tests is to build the row, put it
 * on stage, step once so its buttons can be found, bind the skill, wait, and only then press.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes;

public sealed class SkillPanelTests : GameTest
{
    public SkillPanelTests()
    {
        PreparedSaves.Middle();
        HeroesOnTheWall.Build([]);
    }

    static CharacterModel Hero(int id) => PlayerState.Model.GetMainHeroWithId(id)!;

    [Fact]
    public void AnAreaSkillOfThePanelStrikesWhereTheFingerLetsGo()
    {
        var rambo = Hero(1);
        // The area takes its reach from the hero's third skill.
        (rambo.skillList[2].atkRange, rambo.skillList[2].damagePercentIncrease) = (2, 200);
        var row = SkillPanelLayout.Build(Stage.Scene, out var aim);
        Stage.Add(Screen(12, row.At(Anchor.Bottom, 0, -60)));
        Game.Step();
        var third = row.GetAllBelow<SkillHeroInGameUI>()[2];
        // The panel's third button casts Rambo's area; it is bound to a skill he has learned.
        third.SetSkillData(rambo.skillList[0], rambo);
        // Speed 0 keeps the zombie under the release point, and 1000 blood is the mark the loss is
        // measured against.
        var zombie = HeroesOnTheWall.Zombie(-2, 2.5f, model => (model.speed, model.blood) = (0, 1000));
        Game.Wait(5.2f);

        Game.Press(Sight.Middle(third.Node));
        Game.Wait(0.1f);
        Assert.True(aim.isUsedSkillAoe);
        // World points are turned into canvas points, because the finger works in canvas
        // coordinates.
        Game.Move(Camera.ToCanvas(new Vector2(-2, 2.5f)));
        Game.Wait(0.1f);
        Game.Release(Camera.ToCanvas(new Vector2(-2, 2.5f)));
        Game.Wait(0.7f);
        Assert.True(zombie.blood < 1000);
        Assert.True(third.isUsedSkill);
    }

    [Theory]
    [InlineData(GameStatus.Play, 2, 1)]
    [InlineData(GameStatus.Play, -9, 1)]
    [InlineData(GameStatus.Pause, 2, 0)]
    [InlineData(GameStatus.Pause, -9, 0)]
    public void ALineAimOfThePanelGivesBackThePaceOnlyToARunningBattle(GameStatus status, float releaseY, float after)
    {
        var row = SkillPanelLayout.Build(Stage.Scene, out var aim);
        Stage.Add(Screen(12, row.At(Anchor.Bottom, 0, -60)));
        Game.Step();
        var first = row.GetAllBelow<SkillHeroInGameUI>()[0];
        first.SetSkillData(Hero(1).skillList[0], Hero(1));
        Game.Wait(5.2f);

        Game.Press(Sight.Middle(first.Node));
        Game.Step();
        Assert.True(aim.isUsedSkillLine);
        // The pause popup opens over the aim, and the finger is let go on it.
        HeroesOnTheWall.Battle!.gameStatus = status;
        // The paused rows stop the clock here, so an expected scale of 0 shows that the release
        // did not start it again. In the play rows the test leaves the scale alone.
        if (status == GameStatus.Pause)
            Time.Scale = 0;
        // Each status is tried with a release at y 2 and at y -9; the expected scale follows the
        // status alone.
        Game.Release(Camera.ToCanvas(new Vector2(1, releaseY)));
        Game.Step();

        Assert.Equal((after, false), (Time.Scale, aim.isUsedSkill));
    }
}
