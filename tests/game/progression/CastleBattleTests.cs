/*
 * Plays through the castle screens by script, restarts the game and opens a battle, then compares
 * the castle, ally, cannons and perk found there with what was bought. OpenBattle must follow the
 * reload, as it picks its level from the loaded save.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

/// <summary>What the castle screens buy is what the next battle fights with, after a restart.</summary>
public sealed class CastleBattleTests : GameTest
{
    /// <summary>
    /// The order counts: the ally is put in the slot after the evolution, so that the evolved one
    /// goes into battle. The waits let each screen finish opening or closing before the next tap.
    /// </summary>
    const string Progress = """
        show castle/workshop
        tap BuyPerk
        wait 1
        back
        wait 0.5
        tap CastleTab/cannons
        tap UnlockCannon
        tap CannonCell/UpgradeCannon
        tap ShowPage
        wait 0.5
        tap UpgradePopup/castle
        wait 0.8
        tap UpgradeCastle
        tap CastleLists/allies
        wait 0.5
        scroll OpenEvolution
        tap OpenEvolution
        wait 1.5
        scroll AllyEvolution/HeroCell#1
        tap AllyEvolution/HeroCell#1
        scroll AllyEvolution/HeroCell#4
        tap AllyEvolution/HeroCell#4
        scroll AllyEvolution/HeroCell#5
        tap AllyEvolution/HeroCell#5
        scroll Evolve
        tap Evolve
        wait 1
        back
        wait 0.5
        tap AllyEvolution/Back
        scroll Slot1
        tap Slot1
        scroll EquipAlly
        tap EquipAlly
        wait 0.5
        """;

    /// <summary>The kind of ally of which the workshop's save holds three copies.</summary>
    const int WorkshopAlly = 4;

    static CastleIngameController Castle => CastleIngameController.GetInstance()!;

    [Fact]
    public void TheNextBattleFightsWithTheRaisedCastleThePerkTheCannonsAndTheEvolvedAlly()
    {
        Play(Progress);
        Game.Close();
        Game.Prepare();
        PlayerState.Load();
        OpenBattle();

        var raised = Castle.curCastleModel.listLevelUp[3];
        // Rows are counted from 0, so index 3 is level 4, and the battle must use that row's
        // regain.
        Assert.Equal((4, raised.regain), (Castle.curCastleModel.level, Castle._castleLevel.regain));
        var ally = Assert.Single(Castle.listSupportHero).Value;
        Assert.Equal((WorkshopAlly, 2, true), (ally.charID, ally.evolutionLevel, ally.equip));

        var cannons = CannonManager.GetInstance();
        Assert.Equal((2, true), (cannons.FindCannon(1)!.level, cannons.FindCannon(2)!.isUnlock));

        var perks = ReSearchSkillManager.GetInstance().listReSearchSkillModel;
        var perk = Assert.Single(perks);
        var stats = Castle.TeamSlots[0].Shooter()!._heroData;
        // Damage is read before and after the perk list is emptied, on the same hero, so any
        // difference comes from the perk alone. The first reading must precede Clear.
        float withPerk = stats.GetHeroDamage();
        perks.Clear();
        float without = stats.GetHeroDamage();
        // The drill perk raises a hero's own damage; the others leave it as it is.
        Assert.Equal(perk.skillType == ReSearchSkillType.BaseDamage, withPerk > without);
        Assert.True(withPerk >= without);
    }

    void OpenBattle()
    {
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry.zoneID == 1 && entry.id == 4)!;
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        Stage.Load(BattleScenes.GamePlay);
        Game.Step();
        Castle.enemyWaveManager = null;
        // The heroes take a number of frames to load, and the test reads one from its slot, so it
        // must not go on before this flag is set.
        Game.Until(() => Castle.isFinishLoad, "the heroes to stand");
    }
}
