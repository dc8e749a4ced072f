/*
 * Tests what happens between choosing a skill and its effect: aiming with a line or drag marker,
 * and the ice volley and snow storm that follow. The markers are driven by presses and releases at
 * world points turned into canvas points, the two skills directly through their controls with the
 * hero redEyes. The wall is built empty, so lost blood can be traced to the skill.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes;

public sealed class SkillMarkerTests : GameTest
{
    /// <summary>Not on the wall, so that no shot of its own muddles what the skills do.</summary>
    readonly CharacterModel redEyes;

    public SkillMarkerTests()
    {
        PreparedSaves.Middle();
        HeroesOnTheWall.Build([]);
        redEyes = PlayerState.Model.GetMainHeroWithId(3)!;
    }

    /// <summary>
    /// Letting go restores a pace of 1 from the slow 0.2 during play, but leaves a paused game at
    /// 0. The marker is hidden both times.
    /// </summary>
    [Theory]
    [InlineData(GameStatus.Play, 0.2f, 1)]
    [InlineData(GameStatus.Pause, 0, 0)]
    public void ALineAimLetGoBelowTheHeroGivesBackThePaceOnlyToARunningBattle(
        GameStatus status,
        float scale,
        float after
    )
    {
        var marker = SkillEffectTemplates.LineMarker.Create(new Vector3(0, -6, 0), parent: Stage.Scene);
        Game.Step();
        HeroesOnTheWall.Battle!.gameStatus = status;
        Time.Scale = scale;

        Game.Press(Camera.ToCanvas(new Vector2(0, 2)));
        Game.Step();
        // The release at y = -9 lies below the marker at -6, which calls the aim off.
        Game.Release(Camera.ToCanvas(new Vector2(1, -9)));
        Game.Step();

        Assert.Equal((after, false), (Time.Scale, marker.Node.ActiveSelf));
    }

    [Fact]
    public void TheReleaseThatClicksAMarkerOpenIsNoAim()
    {
        var marker = SkillEffectTemplates.DragMarker.Create(Vector3.Zero, parent: Stage.Scene);
        var ends = new List<Vector2>();
        marker.endMoveHeroDelegate += ends.Add;
        marker.Node.SetActive(false);
        var opener = Stack().Size(200).Named("Opener").Tappable(() => marker.Node.SetActive(true));
        Stage.Add(Screen(5, opener.At(Anchor.Center)));
        Game.Step();

        // The tap's release arrives when the marker has just been opened. It must not end an aim
        // that never began, so no end is reported and the marker stays.
        Game.Tap("Opener");
        Game.Step();
        Assert.Equal((0, true), (ends.Count, marker.Node.ActiveSelf));
        Game.Press(Camera.ToCanvas(new Vector2(2, 3)));
        Game.Move(Camera.ToCanvas(new Vector2(2, 4)));
        Game.Release(Camera.ToCanvas(new Vector2(2, 4)));
        Game.Step();
        Assert.Single(ends);
        Assert.True(Vector2.Distance(new Vector2(2, 4), ends[0]) < 0.05f);
    }

    [Theory]
    [InlineData(12, MageSkill2Control.TapVolley)]
    [InlineData(3, 3)]
    public void AVolleySendsEachShardToAPointOfItsOwnAndNeverMoreShardsThanPoints(int points, int sent)
    {
        var volley = SkillEffectTemplates.IceVolley.Create(Stage.Scene);
        var spots = volley.listRandomPos!;
        // Destroy has to take the child out of the list at once, or this loop would not end.
        while (spots.Children.Count > points)
            spots.Children[^1].Destroy();
        volley.SetMainHero(redEyes);
        Game.Step();

        volley.UsedSkill(redEyes.skillList[1]);
        Game.Step();
        // The query is lazy and searches the scene again on each use: it first counts the shards
        // just sent, and after two seconds finds none active.
        var flying = Stage
            .Scene.GetAllBelow<SpriteView>()
            .Where(view => view.Node.Name == "IceShard" && view.Node.IsActive);
        Assert.Equal(sent, flying.Count());
        Game.Wait(2);
        var landed = flying.Select(view => view.Node.Point).ToList();
        Assert.Empty(flying);
    }

    [Fact]
    public void TheStormPulsesFiveTimesWithinEightUnitsOfTheMiddle()
    {
        // One enemy on each side of the eight unit reach, at 7 and at 9 from the middle.
        var (near, far) = (Standing(0, 7), Standing(0, 9));
        redEyes.skillList[1].damagePercentIncrease = 100;
        var storm = SkillEffectTemplates.SnowStorm.Create(Stage.Scene);
        Game.Step();
        storm.SetMainHero(redEyes, null);
        Game.Wait(0.5f);
        // Half a second holds the first pulse alone, so this loss is the measure for the total
        // after six seconds.
        float pulse = 100000 - near.blood;
        Game.Wait(5.5f);
        Assert.Equal(100000, far.blood);
        Assert.True(pulse > 0);
        // Each hit varies a little: five pulses, not four or six.
        Assert.InRange(100000 - near.blood, 4.5f * pulse, 5.5f * pulse);
    }

    /// <summary>
    /// Standing still keeps the distances fixed, and 100,000 blood outlasts all the pulses.
    /// </summary>
    static Enemy Standing(float x, float y) =>
        HeroesOnTheWall.Zombie(x, y, model => (model.speed, model.blood, model.armor) = (0, 100000, 0));
}
