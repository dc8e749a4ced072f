/*
 * Carries one hero from the purchase screens into a battle to show that both sides work from the
 * same saved values. The test buys a level, an evolution, a gun and a skill level, notes the
 * results, closes the game, loads the save again and starts a level. It then finds the same hero
 * among the castle's shooters and compares the figures.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Progression;

/// <summary>What the hero screens buy is what the next battle fights with.</summary>
public sealed class HeroBattleTests : GameTest
{
    [Fact]
    public void TheNextBattleFightsWithTheLevelEvolutionSkillAndGunBoughtOnTheHeroScreens()
    {
        Game.Prepare("middle");
        // The hero must be one who stands in the castle's team, or no shooter with this charID
        // would be found later.
        int charID = CastleManager.GetInstance().curCastleDBModel.mainHero1;
        var hero = PlayerState.Model.GetMainHeroWithId(charID)!;
        PlayerState.Record.money = 1_000_000;
        Stage.Add(Screen(0, HeroDetailLayout.Build(out var panel)));
        panel.SetHeroData(hero, null);
        panel.UpgradeHero();
        // Adds the full number of cards for the next step, so Evolve cannot fail for want of them.
        VediraDeriRuriVizuruz.instance.AddHeroCard(HeroPrices.Next(hero)!.numbCardEvolution, charID);
        Assert.True(VadedoEvolutionHeroUI.Evolve(hero));
        var gun = GameItemManager.GetInstance().GrantItem(12, 1)!._itemModel!;
        Assert.True(new WeaponDetailUI { heroDetailUI = panel }.EquipItem(gun, null));
        Stage.Add(Screen(0, UpgradePopupLayout.Build().Ref(out UpgradePopupControl popup)));
        popup.Show();
        popup.skillDetail!.SetSkillDetail(hero.skillList[0], hero, null, -1, null);
        popup.skillDetail.UpgradeSkill();
        (int level, int evolution, int skill) = (hero.level, hero.evolutionLevel, hero.skillList[0].level);
        // Read only after the last purchase, so the figure includes the level, evolution and gun
        // together.
        float damage = panel.stats.GetHeroDamage();
        Game.Close();

        var data = GameDataManager.GetInstance();
        Game.Prepare();
        // The player's data is read back before the level is chosen, so the battle starts from
        // what the purchases left in the save.
        PlayerState.Load();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry.zoneID == 1 && entry.id == 4);
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect!);
        Stage.Load(BattleScenes.GamePlay);
        // The team is looked up only once the castle reports that loading has finished.
        Game.Until(() => CastleIngameController.GetInstance() is { isFinishLoad: true }, "the heroes to stand");

        var fighter = Castle
            .TeamSlots.Select(slot => slot.Shooter())
            .First(shooter => shooter?.CurHero?.charID == charID)!;
        Assert.Equal(
            (level, evolution, skill),
            (fighter.CurHero!.level, fighter.CurHero.evolutionLevel, fighter.CurHero.skillList[0].level)
        );
        Assert.Equal(gun.itemID, fighter._heroData.GetCurWeapon()!.itemID);
        // A small tolerance is enough because both sides compute the same figure in floating
        // point.
        Assert.Equal(damage, fighter._heroData.GetHeroDamage(), 0.01f);
    }
}
