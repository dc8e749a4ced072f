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
        var zombie = HeroesOnTheWall.Zombie(-2, 2.5f, model => (model.speed, model.blood) = (0, 1000));
        Game.Wait(5.2f);

        Game.Press(Sight.Middle(third.Node));
        Game.Wait(0.1f);
        Assert.True(aim.isUsedSkillAoe);
        Game.Move(Camera.ToCanvas(new Vector2(-2, 2.5f)));
        Game.Wait(0.1f);
        Game.Release(Camera.ToCanvas(new Vector2(-2, 2.5f)));
        Game.Wait(0.7f);
        Assert.True(zombie.blood < 1000);
        Assert.True(third.isUsedSkill);
    }
}
