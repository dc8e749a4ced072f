/*
 * Checks what the tutorial battle lends a new player, and that nothing lent leaks into the
 * player's own data. The main test notes the shared definitions and the save's values, loads the
 * tutorial, inspects the hero and the wall, then unloads the scene and compares. The others look
 * at the tutorial's wave label and bar, and build scene layouts without playing them to see which
 * buttons and extra nodes each kind of battle gets.
 */
using Quintar.Game.Battle.Scene;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Tutorials;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle;

/// <summary>The tutorial lends a new player a strong hero on a strong castle, and takes nothing of theirs.</summary>
public sealed class TrialCastleTests : GameTest
{
    /// <summary>
    /// Identifies the hero both in the shared definitions and on the battlefield.
    /// </summary>
    const int TrialHero = 3;

    [Fact]
    public void TheTutorialPlacesABoostedCopyOfTheTrialHeroAndLeavesThePlayersStateAlone()
    {
        Game.Prepare("new");
        var data = GameDataManager.GetInstance();
        data.trialTestHero = 0;
        var definition = data.GetMainHeroWithId(TrialHero)!;
        // The levels are copied out as plain numbers, because the definition is a shared object:
        // comparing it with itself later would hide any change.
        int[] skillLevels = [.. definition.skillList.Select(skill => skill.level)];
        var lastCastleLevel = CastleManager.GetInstance().curCastleModel.listLevelUp[^1];
        float castleArmour = lastCastleLevel.armor;
        int ownedHeroes = PlayerState.Model.listMainCharacter.listCharacters.Count;

        Stage.Load(BattleScenes.Tutorial);
        FirstBattleSteps.PassTheOpening(Game);
        Game.Until(() => CastleIngameController.GetInstance() is { isFinishLoad: true }, "the trial hero to stand");
        var hero = Castle.mainHero2.Shooter()!;

        Assert.Equal((TrialHero, 35, 3), (hero.CurHero!.charID, hero.CurHero.level, hero.CurHero.evolutionLevel));
        // The lent hero needs a skill list of its own. Raising its first skill to 40 in the shared
        // list would raise it for the player's hero as well.
        Assert.NotSame(definition.skillList, hero.CurHero.skillList);
        Assert.Equal(40, hero.CurHero.skillList[0].level);
        Assert.NotNull(hero._heroData.GetCurWeapon());
        Assert.True(Castle.blood > 0);
        Assert.Equal(10, Castle.CastleLevel);
        // A blow of ten times the wall's blood still leaves 100 and the battle in play, so the
        // wall cannot fall to it.
        Castle.EnemyAttack(Castle.blood * 10, 0, null);
        Assert.Equal(100, Castle.curBlood);
        Assert.Equal(GameStatus.Play, Controller.gameStatus);

        // The scene is unloaded and a frame run before comparing, so that anything written back on
        // leaving is caught too.
        Stage.Unload();
        Game.Step();
        Assert.Equal(skillLevels, definition.skillList.Select(skill => skill.level));
        Assert.Equal(castleArmour, lastCastleLevel.armor);
        Assert.Equal(1, CastleManager.GetInstance().curCastleModel.level);
        Assert.Equal(PlayerModel.FirstHeroID, PlayerState.Record.mainHero);
        Assert.Equal(ownedHeroes, PlayerState.Model.listMainCharacter.listCharacters.Count);
        Assert.Equal(0, Prefs.GetInt(GamePlayController.AutoAttackKey));
    }

    [Fact]
    public void TheTutorialsWavesCountFromItsOwnStageAndItsBarFromTheFirstLevel()
    {
        Game.Prepare("new");
        Stage.Load(BattleScenes.Tutorial);
        FirstBattleSteps.PassTheOpening(Game);
        Game.Until(() => EnemyWaveManager.Instance is { curWave: 1 }, "the tutorial's first wave");

        Assert.Equal("Level 1 - Wave 1/5", Waves.lblWaveNumb!.Text);
        Assert.True(Waves.totalWaveBlood > 0);
        // The bar's total must equal the blood of the enemies standing in the first wave, compared
        // to the nearest whole number.
        Assert.Equal(Waves.totalWaveBlood, Waves.listEnemy.Sum(enemy => enemy._curEnemy!.enemyBlood), 0);
    }

    [Theory]
    [InlineData(BattleKind.Campaign, true, true)]
    [InlineData(BattleKind.Trial, false, true)]
    [InlineData(BattleKind.Tutorial, false, false)]
    public void OnlyACampaignBattleCanBeReplayedAndTheTutorialHasNoHomeYet(BattleKind kind, bool replay, bool home)
    {
        Game.Prepare("new");
        // The popup is searched for among inactive nodes too, as it need not be showing in a
        // freshly built scene. A missing button is seen by its null label.
        var pause = GamePlaySceneLayout.Build(kind).GetBelow<PopupPauseUI>(includeInactive: true)!;
        Assert.Equal(replay, pause.langReplay != null);
        Assert.Equal(home, pause.langHome != null);
    }

    [Fact]
    public void AnotherFeatureAddsItsOwnNodesToEveryBattleSceneItServes()
    {
        Game.Prepare("new");
        // The callback receives the parts of the scene being built and decides by their kind.
        // Returning null adds nothing, which is why the tutorial's layout stays without the extra
        // node.
        BattleSceneExtras.Add(parts =>
            parts.kind == BattleKind.Campaign ? new Node("Extra").Holding(new Node()) : null
        );

        Assert.NotNull(
            GamePlaySceneLayout.Build(BattleKind.Campaign).Children.SingleOrDefault(node => node.Name == "Extra")
        );
        Assert.DoesNotContain(GamePlaySceneLayout.Build(BattleKind.Tutorial).Children, node => node.Name == "Extra");
    }
}
