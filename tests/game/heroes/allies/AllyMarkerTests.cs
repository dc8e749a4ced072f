/*
 * Covers two ally skills that are placed through an aiming marker. The ent's is opened by a tap on
 * the ent and placed by the next tap on the field, while the guardian's beam is tried both by hand
 * and through the call that needs no finger. World points go through Pixel before they are tapped.
 */
namespace Quintar.Tests.Game.Heroes.Allies;

/// <summary>The ent's roots and the giant guardian's beam, aimed by hand or by the ally itself.</summary>
public sealed class AllyMarkerTests : AllyFieldTest
{
    static Vector2 Pixel(Vector2 world) => Camera.ToCanvas(world);

    [Fact]
    public void ATappedEntLetsThatTapGoAndPutsItsRootsWhereThePlayerNextLetsGo()
    {
        Prefs.SetInt(MainHeroIngame.AutoSkillKey, 0);
        var ent = Place<EntHeroController>(6, coolDown: 2);
        var target = Zombie(1, 3);
        Game.Wait(1.1f);
        Game.Tap(Pixel(ent.Node.Point + new Vector2(0, 0.8f)));
        // Waits long enough for roots dropped by the opening tap to have hurt the target, so its
        // full blood shows that this tap was let go.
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
        // Puts the zombie 3 units below the beam's own origin, on the side where a hand aim is
        // refused.
        var low = Zombie(0, -3 + beam.Node.Point.Y);
        Game.Step();

        beam.Node.SetActive(true);
        beam.SetSkillData(guardian.curHero!, guardian.Skill!);
        Game.Step();
        Game.Tap(Pixel(low.Node.Point));
        Game.Wait(0.2f);
        Assert.False(beam.skillLazer!.IsActive);

        // Passes the very point that the tap was refused at, so the difference lies in the way of
        // aiming and not in the place.
        beam.UsedAOESkill(low.Node.Position);
        Assert.True(beam.skillLazer.IsActive);
    }
}
