/*
 * Boots the runtime and joins the game's features, mostly by filling static hooks, install calls
 * and scene definitions that the features read later. Prepare does all the wiring and leaves the
 * stage empty, which suits a test or tool that loads its own scene; Launch runs Prepare and then
 * loads the splash scene. Within Prepare the runtime starts first, and the save's journal is
 * replayed before the scene definitions and feature installs that follow.
 */
using System.Text.Json.Serialization.Metadata;
using Quintar.Game.Standins;

namespace Quintar.Game;

/// <summary>Starts the game: every window, test and tool comes in here.</summary>
public static class WardenTowersGame
{
    public const string Title = "Warden Towers";

    /// <summary>The engine and what every scene relies on, with nothing on the stage.</summary>
    public static void Prepare(RuntimeOptions options)
    {
        Runtime.Start(options);
        // The resolvers are asked in this order and the first that knows a type answers, so a type
        // listed in both contexts would follow the rules of DataRecords.
        DataJson.Know(JsonTypeInfoResolver.Combine(DataRecords.Default, StoredRecords.Default));
        PlayerState.Wallet = Ledger.Keeper;
        Background.Run(WarmUp.Run);
        MainController.Install();
        Online.OnlineServices.Install();
        // A change that a kill cut short is finished before anything reads the save.
        if (FileJournal.Replay(PlayerManager.DB_NAME))
            Prefs.Load();
        SaveFolder.SweepStaged();
        StandInSheets.Install();
        SpriteSheet.Default = SpriteSheets.Currencies;
        Label.Reword = Lang.Reworded;
        SellScene.Define();
        HomeSceneLayout.Define();
        ShellScenes.Define();
        Battle.Scene.GamePlaySceneLayout.Define();
        Battle.Boss.BossSceneLayout.Define();
        Heroes.Cannons.CannonsInBattle.Add();
        Heroes.Support.Barrier.BarriersInBattle.Add();
        Heroes.Support.Help.HelpInBattle.Add();
        Heroes.Support.Airdrops.AirdropClaimLayout.Add();
        Heroes.Support.BattleSkillsLayout.Add();
        // Hooks such as this one let battle code use hero and ally features through a slot filled
        // here, instead of naming their layouts itself.
        Battle.Scene.CastleLayout.Places = new Heroes.Main.HeroPlaces();
        Battle.Scene.BattleSceneExtras.Add(parts => Heroes.Allies.AllySlotsLayout.Build(parts.castle));
        Progression.Heroes.UpgradePopupPages.Castle = CastlePageLayout.Build;
        Progression.Heroes.UpgradePopupPages.Allies = AllyTabLayout.Build;
        // The lesson is looked up when the hook is called, not now, so with no such tutorial on
        // stage the call does nothing.
        Progression.Heroes.HeroesTabLayout.FinishUpgradeWeapon = () =>
            TutorialEquipNewWeaponControl.instance?.FinishUpgradeWeapon();
        Progression.Heroes.HeroesTabLayout.ShowHeroSkillInfo = () => TutorialHeroInfo.instance?.ShowHeroSkillInfo();
        Battle.Levelup.LevelUpCellsLayout.Add();
        PrefabsInGame.HeroTemplates = Heroes.Kinds.HeroKindTemplates.All;
        PrefabsInGame.AllyTemplates = Heroes.Allies.AllyTemplates.All;
        // Also resolved at call time: without a skill manager the stocking is skipped silently and
        // the win lesson carries on.
        Battle.Results.WinLesson.StockBattleItem = (skill, count) =>
            Heroes.Support.InGameSkillManager.GetInstance()?.InCreaseItemSkill(skill, count);
        PackGrants.Install();
        PackGrants.PresentAllies = AlliesPackControl.BuyInOpenPopup;
        UserDetailManager.Install();
        GemShopGrant.Install();
        BlackMarketManager.Install();
        CityTaxGrant.Install();
        // A shop section is registered as an order key and a builder; the builder is only handed
        // over here, not called.
        ShopTabLayout.AddSection(MarketSections.SpecialOffers, SpecialOfferLayout.Build);
        ShopTabLayout.AddSection(MarketSections.GemPacks, MoneyLayout.BuildSection);
        ShopTabLayout.AddSection(MarketSections.BlackMarket, BlackMarketLayout.Build);
        Battle.Results.BattleResults.Install();
        Quests.Tutorials.Battle.BattleTutorials.Install();
        Battle.Scene.CastleLayout.NewHeroLesson = Quests.Tutorials.Home.HomeLessonLayout.NewHero;
        Battle.Boss.BossResultsLayout.Install();
        Devtools.DevTools.Install();
        TreasureGrant.Install();
        ShopTabLayout.AddSection(TreasureShopLayout.Order, TreasureShopLayout.Build);
        ShopTabLayout.AddSection(ShopLootBoxLayout.Order, ShopLootBoxLayout.Build);
        LootBoxRoad.Install();
    }

    /// <summary>As a player starts it.</summary>
    public static void Launch(RuntimeOptions options)
    {
        Prepare(options);
        // The scene loads last because the scenes are defined and their hooks filled in Prepare.
        Stage.Load("Splash");
    }
}
