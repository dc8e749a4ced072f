/*
 * Checks the game's definitions: how they are loaded, read ahead and kept, how bad files are
 * reported, and how stats grow by level. Most tests go through the shared managers, which hand out
 * one stored object per definition, so many asserts compare references and not only values.
 * Reading ahead finishes on a later frame, which the tests bring about with Game.Step. The stat
 * tests build small models by hand, so their numbers do not depend on the shipped data.
 */
using Quintar.Game.Data.Items.Authoring;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Data;

public sealed class DefinitionTests : GameTest
{
    /// <summary>
    /// Asked for anew on each use, because the loading routine replaces the manager.
    /// </summary>
    static GameDataManager Data => GameDataManager.GetInstance();

    [Fact]
    public void TheLoadingRoutineBuildsAFreshManagerWithEveryKindOfDefinition()
    {
        var first = Data;
        // Set before the routine runs, because the new manager takes the value up while it is
        // loading.
        Prefs.SetInt("isIphoneX", 1);
        // A routine needs an attached component to run on; the camera shake serves only as that
        // host.
        Stage.Add(new Node()).Attach(new CameraShake()).Run(GameDataManager.GameDataManagerGetDataStart());
        Play("wait 1");

        Assert.NotSame(first, Data);
        Assert.True(Data.isIphoneX);
        Assert.All([1, 218, 408, 640], id => Assert.Equal(id, Data.GetItemWithId(id)!.itemID));
        Assert.True(Data.GetAlliesHeroWithID(9)!.isSupport);
        Assert.Equal(Data.GetEnemyWithID(24)!.blood, Data.GetEnemyWithID(24)!.trueBlood);
        // Hours run on past a day: 93,600 seconds is shown as 26 hours, not as one day and two.
        Assert.Equal("26:00:00", Data.ForMatTimeCounter(26 * 3600));
    }

    [Fact]
    public void LevelsReadAheadLandOnTheNextFrameAndLeaveALevelReadSoonerAsItIs()
    {
        var maps = MapManager.GetInstance();
        var zone = Data._listLevelSave.listLevelSaveModel.Where(entry => entry.zoneID == 2).ToList();
        maps.ReadAhead(2);
        // Reads one level at once while its read-ahead is still on the way. The odd dailyPlay
        // marks this object, so a late result that replaced it would be noticed.
        var readSooner = maps.GetLevel(zone[0]);
        readSooner.dailyPlay = -7;

        Game.Step();
        Assert.All(zone, entry => Assert.True(maps.dictAllLevel.ContainsKey(entry.levelJsonPath)));
        Assert.Same(readSooner, maps.GetLevel(zone[0]));
        Assert.Equal(-7, maps.GetLevel(zone[0]).dailyPlay);
    }

    [Fact]
    public async Task ALevelReadAheadIsKeptWhenTakenInAndOneReadMeanwhileStaysAsItIs()
    {
        var maps = MapManager.GetInstance();
        var zone = Data._listLevelSave.listLevelSaveModel.Where(entry => entry.zoneID == 3).ToList();
        var reading = maps.ReadAhead(zone[0]);
        // TakeIn stores the finished level, so GetLevel and a second ReadAhead both return that
        // same object.
        var taken = maps.TakeIn(zone[0], Settled(reading));
        Assert.Same(await reading, taken);
        Assert.Same(taken, maps.GetLevel(zone[0]));
        Assert.Same(taken, await maps.ReadAhead(zone[0]));

        var late = maps.ReadAhead(zone[1]);
        var readSooner = maps.GetLevel(zone[1]);
        // The level read directly was stored first and may already be in use, so TakeIn returns it
        // and the late result is dropped.
        Assert.Same(readSooner, maps.TakeIn(zone[1], Settled(late)));
    }

    Task<LevelModel> Settled(Task<LevelModel> reading)
    {
        // The result arrives with a frame, so one step has to finish the task. The assert makes a
        // stuck reading fail here instead of leaving a later await hanging.
        Game.Step();
        Assert.True(reading.IsCompletedSuccessfully);
        return reading;
    }

    [Fact]
    public void ARecordReadAheadGoesToTheNextLoadAloneAndTheOneAfterReadsAfresh()
    {
        DataFiles.BlackMarket.ReadAhead<BlackMarketModel>();
        Game.Step();
        // The first Load uses up the record read ahead; the second reads the file again. They are
        // equal in content but separate objects, so changing one leaves the other alone.
        var ahead = DataFiles.BlackMarket.Load<BlackMarketModel>();
        var after = DataFiles.BlackMarket.Load<BlackMarketModel>();

        Assert.NotSame(ahead, after);
        Assert.Equal(DataJson.Write(after), DataJson.Write(ahead));
    }

    /// <summary>
    /// A null text means that the file is missing. The others are present but unusable: a JSON
    /// null, a wrong type inside, a cut object, an unknown enum name, a list in place of an object,
    /// and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("data/enemies.json", null)]
    [InlineData("data/enemies.json", "null")]
    [InlineData("data/enemies.json", """{ "listEnemy": [{ "blood": {} }] }""")]
    [InlineData("data/configuration.json", "{ \"initialCoins\": ")]
    [InlineData("data/allies.json", """{ "listCharacters": [{ "characterTypes": "Pirate" }] }""")]
    [InlineData("data/items/materials.json", null)]
    [InlineData("data/castle.json", "[]")]
    [InlineData("data/crafting/weapons.json", null)]
    [InlineData("data/loot-boxes.json", "<boxes/>")]
    [InlineData("data/research.json", null)]
    [InlineData("built/ListAllLevel.json", null)]
    public void ABadDataFileStopsTheStartAndIsNamed(string file, string? text)
    {
        // Has to come before the delete, so that the file is removed from the copy and the shipped
        // assets stay whole.
        using var assets = new AssetsCopy();
        File.Delete(Assets.PathOf(file));
        if (text != null)
            assets.Write(file, text);

        var failure = Assert.Throws<DataFileException>(PlayerState.Load);
        Assert.StartsWith($"assets/{file}: ", failure.Message);
    }

    [Fact]
    public void AnItemsStatsStopAtItsCapsAndRiseWithAMatchingPassive()
    {
        var gun = new ItemModel
        {
            evolutionLevel = 7,
            level = 9,
            maxLevelUpgrade = 6,
            atkRateBulfPecent = 45,
            lvUpAtkRateBulfPecent = 1,
            bulletModel = { bulletType = BulletType.Sniper },
            evolutionList =
            [
                new(),
                new()
                {
                    maxLevel = 5,
                    damage = 10,
                    atkRate = 2,
                    _levelUpModel = { damage = 2 },
                },
            ],
        };
        CharacterModel Favouring(AdditionAttackEffect kind) =>
            new() { Passive = { AdditionEffect = { Type = kind, AValue1 = 50 } } };

        // Levels 1 and 3 give 10 and 10 + 2 × 2 = 14. Level 9 stops at the evolution step's own
        // limit of 5, giving 10 + 4 × 2 = 18; the gun's maxLevelUpgrade of 6 would have given 20.
        Assert.Equal([10f, 14, 18], new[] { 1, 3, 9 }.Select(level => gun.GetItemDamage(level)));
        // The evolution level of 7 is brought down to the two steps that exist and written back
        // into the item.
        Assert.Equal(2, gun.evolutionLevel);
        // The 50 % passive for snipers turns 18 into 27; the one for another weapon kind leaves it
        // at 18.
        Assert.Equal(27, gun.GetItemDamage(9, Favouring(AdditionAttackEffect.WeaponSniper)));
        Assert.Equal(18, gun.GetItemDamage(9, Favouring(AdditionAttackEffect.WeaponSMG)));
        Assert.Equal(45, gun.GetItemCP());
    }

    [Fact]
    public void ACopyOfAnItemLosesNothingButItsWearer()
    {
        foreach (
            var item in Data
                .lisItemWeaponModel.listItemModel.Concat(Data.lisItemArmorModel.listItemModel)
                .Concat(Data.lisItemArtifactModel.listItemModel)
        )
        {
            // Written before a wearer is set, so a copy that carried hero 3 into its own JSON
            // would not match.
            string definition = DataJson.Write(item);
            item.heroQuipID = 3;
            var copy = new ItemModel();
            copy.CopyFromOther(item);
            Assert.Equal(definition, DataJson.Write(copy));
            // The bullet must be a separate object, or changing the copy's bullet would change the
            // definition too.
            Assert.NotSame(item.bulletModel, copy.bulletModel);
        }
    }

    [Fact]
    public void SkillsCannonsAndWavesGrowByLevel()
    {
        var skill = new SkillModel
        {
            level = 5,
            coolDown = 20,
            lvUpCoolDown = 1.5f,
            crit = 10,
            lvUpCrit = 2,
        };
        // Four levels above the first: 20 - 4 × 1.5 = 14 for the cooldown and 10 + 4 × 2 = 18 for
        // the crit.
        Assert.Equal((14, 18), (skill.GetSkillCoolDown(), skill.GetSkillCrit()));
        skill.level = 0;
        // Level 0 counts as level 1, and the skill keeps the corrected level.
        Assert.Equal((20, 1), (skill.GetSkillCoolDown(), skill.level));

        var cannon = new CannonModel
        {
            level = 3,
            evolutionLevel = 1,
            evolutionList =
            [
                new()
                {
                    damage = 4,
                    atkRate = 1,
                    _levelUpModel = { damage = 3 },
                },
            ],
        };
        Assert.Equal(11450, cannon.GetCannomCP());

        var wave = new WaveModel { bloodFactor = 1.5f, listEnemy = [new() { blood = 100, bloodUpgrade = 10 }] };
        // (100 + 5 × 10) × 1.5 = 225. The wave also keeps the sum in totalBlood, so calling the
        // method changes the wave.
        Assert.Equal((225, 225), (wave.GetTotalBlood(5), wave.totalBlood));
    }

    [Fact]
    public void ALevelIsReadOnceAndItsDropsFollowItsMode()
    {
        var maps = MapManager.GetInstance();
        var level = maps.GetLevel(Data._listLevelSave.GetLevel(10, 9)!);
        // A new entry that shares only the path gets the same object, so levels are kept by their
        // levelJsonPath.
        Assert.Same(level, maps.GetLevel(new() { levelJsonPath = "Level_10_9.json" }));
        Assert.Contains(640, level.GetListMaterialID());

        level.listBonusMaterial =
        [
            new()
            {
                // Only the hard rate is set, and above 100 so that the drop cannot miss. The first
                // call, before the mode is changed, therefore returns nothing.
                materialRateHard = 101,
                minNumbMaterial = 2,
                maxNumbMaterial = 3,
            },
        ];
        Assert.Empty(level.GetListBonusMaterial());
        level.leveMode = LevelMode.Hard;
        // With a minimum of 2 and a maximum of 3 the amount is 2, as the maximum itself is not
        // drawn.
        Assert.Equal(2, level.GetListBonusMaterial().Single().numbMaterial);
    }

    [Fact]
    public void EachSettingsToggleKeepsItsOwnKey()
    {
        string[] keys =
        [
            PlayerPreferDefined.SKILL_AREA,
            PlayerPreferDefined.HIGH_FRAME_RATE,
            PlayerPreferDefined.REVICE_LOCAL_NOTIFICATION,
            PlayerPreferDefined.SHOW_DAMAGE,
        ];
        // Writes 1 to 4 before reading any back. If two names stood for the same key, the later
        // value would replace the earlier one and the list would differ.
        foreach (var (key, value) in keys.Select((key, index) => (key, index + 1)))
            Prefs.SetInt(key, value);
        Assert.Equal([1, 2, 3, 4], keys.Select(key => Prefs.GetInt(key)));
    }

    [Fact]
    public void PackGroupsKeepWhatACallerRemoves()
    {
        var packs = ListIAPManager.GetInstance();
        packs.listInAppIAP.listInAppModel =
        [
            .. new[] { 29, 30, 35, 39, 40 }.Select(id => new InAppModel { packID = id }),
        ];
        Assert.Equal(35, packs.GetBonusPackNumbOpen(7)!.packID);
        // Removes pack 35 from the list the manager returned. The next pick gives 39, so callers
        // get the manager's own list and their changes last.
        packs.GetlistBonusPack().RemoveAt(1);
        Assert.Equal(39, packs.GetBonusPackNumbOpen(7)!.packID);
        Assert.Null(packs.GetBonusPack(39));
        Assert.Null(packs.GetStartPack());
    }

    [Fact]
    public void EveryPictureAndFigureOfTheRegistriesExists()
    {
        var shared = GamePrefabsManager.GetInstance();
        Sprite[][] tables =
        [
            shared.listImgItemAllyHero,
            shared.listImgMoney,
            shared.listImgRecipes,
            shared.listImgCastle,
            shared.listImgLootBox,
            shared.listImgLootBoxOpen,
            shared.listImgKey,
            shared.listImgRareBg,
            shared.listImgRareBoder,
            shared.weaponDefault,
            .. GameAssetDataManager._instance.heroSkillIConData.listKillIconModel.Select(hero => hero.listSprSkill),
        ];
        Assert.All(tables.SelectMany(table => table), picture => Assert.True(Sprite.Exists(picture.Id), picture.Id));
        Assert.All(shared.listMainDataAssets, figure => Assert.Contains("Idle", figure.Clips.Keys));
        // The two lists are paired by position, so each support figure needs its idle animation at
        // the same index.
        Assert.All(shared.listHeroSupportDataAssets, (figure, i) =>
            Assert.Contains(shared.idleAlliesAnim[i], figure.Clips.Keys)
        );

        // Building the template a second time must not replace the shared registry that others
        // already hold.
        GamePrefabsManager.Template.Build().SetParent(null);
        Assert.Same(shared, GamePrefabsManager.GetInstance());
    }

    /// <summary>
    /// A null picture means that the kind has none here; the caller gets null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(BonusItems.BonusItemType.Gem, -1, "icons/raid-ticket")]
    [InlineData(BonusItems.BonusItemType.Material, 604, "materials/iron-ingot")]
    [InlineData(BonusItems.BonusItemType.Recipe, 213, "recipes/armour-other")]
    [InlineData(BonusItems.BonusItemType.LootBox, 2, "boxes/silver")]
    [InlineData(BonusItems.BonusItemType.MainHero, 2, "portraits/squirrel")]
    [InlineData(BonusItems.BonusItemType.AllyHero, 9, "portraits/seraph")]
    [InlineData(BonusItems.BonusItemType.Scrap, 0, null)]
    public void ARewardShowsThePictureOfItsKind(BonusItems.BonusItemType kind, int id, string? picture) =>
        Assert.Equal(
            picture,
            GamePrefabsManager.GetInstance().GetBonusItemSprite(new() { bonusItemTypes = kind, itemID = id })?.Id
        );

    [Fact]
    public void AnItemPickerFindsThePickedItemInItsFile()
    {
        var picker = new ItemsTypeMaterial();
        // Sets the wanted item and amount first; loading the list then finds the item's position
        // in the file. Position and amount are both 3 here only by coincidence.
        picker.SetItemShortModel(new() { itemID = 604, CraftItem = { numbItem = 3 } });
        picker.GetListItemModel();
        Assert.Equal((3, 3), (picker.curIndex, picker.amount));
        Assert.Equal("Gunpowder", picker.GetItemByIndex(4)!.name);
        Assert.Null(picker.GetItemByIndex(-1));
    }
}
