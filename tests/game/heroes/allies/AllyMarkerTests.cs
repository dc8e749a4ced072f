namespace Quintar.Tests.Game.Heroes.Allies;

/// <summary>The ent's roots and the giant guardian's beam, aimed by hand or by the ally itself.</summary>
public sealed class AllyMarkerTests : AllyFieldTest
{
    static Vector2 Pixel(Vector2 world) => Camera.ToCanvas(world);

    [Fact]
    public void TheRingShowsTheBaseRangeAndTheRootsReachTheRangeAtTheSkillsLevel()
    {
        var ent = Place<EntHeroController>(6);
        var skill = ent.Skill!;
        (skill.atkRange, skill.lvUpAtkRange, skill.level) = (2, 0.5f, 3);
        var marker = ent.aoeSkillcontrol!;
        marker.Node.SetActive(true);
        marker.SetSkillData(ent.curHero!, skill);
        Assert.Equal(2, marker.redCycle!.LocalScale.X);

        var (inside, outside) = (Zombie(2.9f, 2), Zombie(-4.5f, 2));
        Game.Step();
        marker.UsedAOESkill(new Vector3(0, 2, 0));
        Game.Wait(0.6f);
        Assert.True(inside.blood < 100_000);
        Assert.Equal(100_000, outside.blood);
        Game.Wait(0.5f);
        Assert.False(marker.Node.IsActive);
    }

    [Fact]
    public void ATappedEntLetsThatTapGoAndPutsItsRootsWhereThePlayerNextLetsGo()
    {
        Prefs.SetInt(MainHeroIngame.AutoSkillKey, 0);
        var ent = Place<EntHeroController>(6, coolDown: 2);
        var target = Zombie(1, 3);
        Game.Wait(1.1f);
        Game.Tap(Pixel(ent.Node.Point + new Vector2(0, 0.8f)));
        Game.Wait(0.7f);
        var marker = ent.aoeSkillcontrol!;
        Assert.True(marker.isUsedSkill);
        Assert.Equal(100_000, target.blood);

        Game.Tap(Pixel(target.Node.Point));
        Game.Wait(0.6f);
        Assert.True(target.blood < 100_000);
    }

    [Fact]
    public void TheGuardiansOwnBeamReachesBelowItWhereAHandAimIsCancelled()
    {
        var guardian = Place<GiantGuardianController>(7);
        guardian.Node.Point = new Vector2(0, 0);
        var beam = guardian.skillLineControl!;
        var low = Zombie(0, -3 + beam.Node.Point.Y);
        Game.Step();

        beam.Node.SetActive(true);
        beam.SetSkillData(guardian.curHero!, guardian.Skill!);
        Game.Step();
        Game.Tap(Pixel(low.Node.Point));
        Game.Wait(0.2f);
        Assert.False(beam.skillLazer!.IsActive);

        beam.UsedAOESkill(low.Node.Position);
        Assert.True(beam.skillLazer.IsActive);
    }

    [Fact]
    public void TheBeamBurnsWhatStaysInItFourTimesInASecondAndAHalf()
    {
        var guardian = Place<GiantGuardianController>(7);
        var beam = guardian.skillLineControl!;
        var struck = Zombie(beam.Node.Point.X, beam.Node.Point.Y + 5);
        Game.Step();
        beam.Node.SetActive(true);
        beam.SetSkillData(guardian.curHero!, guardian.Skill!);
        beam.UsedAOESkill(struck.Node.Position);

        var losses = new List<float>();
        float health = 100_000;
        for (int i = 0; i < 5; i++)
        {
            losses.Add(health - struck.blood);
            health = struck.blood;
            Game.Wait(0.5f);
        }

        Assert.Equal(4, losses.Count(loss => loss > 0));
        Game.Wait(0.6f);
        Assert.False(beam.Node.IsActive);
    }
}
