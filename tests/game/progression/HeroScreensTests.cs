/*
 * Tests the hero screens against a real save: level and skill prices, evolution by cards, worn
 * items, auto-equip, hero packs and the order in which panels close. Panel builds the Heroes tab's
 * detail and Popup builds the upgrade popup, and both work on the hero model that HeroOf looks up.
 * Tests set the wallet, call the action behind a button and compare level, coins and quest counts.
 * Where saving matters, Reopen comes before the check, and the rows are looked up again.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Progression;

/// <summary>The Heroes tab and its upgrade popup on a real save: prices, refusals, and the faults they must not have.</summary>
public sealed class HeroScreensTests : SaveTest
{
    const int Hero = PlayerModel.FirstHeroID;

    static CharacterModel HeroOf(int charID) => Player.GetMainHeroWithId(charID)!;

    static MainHeroesDBModel Row(int charID) => Player.listMainHeroesDB[charID];

    /// <summary>
    /// Adds up Value1 of the upgrade quests for one target and gives 0 when there are none. The
    /// save may already hold progress, so tests compare this with a count taken earlier.
    /// </summary>
    static int Upgrades(QuestModel.UpgradeQuestTarget target) =>
        Store
            ._questData.Where(row => row.Type == nameof(QuestType.Upgrade) && row.TargetID == (int)target)
            .Sum(row => row.Value1);

    static HeroDetailUI Panel(CharacterModel hero)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, HeroDetailLayout.Build(out var panel)));
        panel.SetHeroData(hero, null);
        return panel;
    }

    static UpgradePopupControl Popup()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        var node = UpgradePopupLayout.Build();
        Stage.Add(Screen(0, node));
        var popup = node.Need<UpgradePopupControl>();
        popup.Show();
        return popup;
    }

    /// <summary>
    /// The cap of 100 lies well above the levels tested, so it does not come into the price.
    /// </summary>
    static EvolutionLevel Step(int level, int gold, int gem = 0) =>
        new()
        {
            maxLevel = 100,
            goldLvUp = gold,
            gemLvUp = gem,
        };

    /// <summary>
    /// Coins grow by seven percent for each level above the first, with the fraction dropped: at
    /// level 9, 100 x 1.07^8 = 171.8 gives 171; at level 11, 200 x 1.07^10 = 393.4 gives 393. A row
    /// without a gem price asks for no gems.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 0, 200, 0)]
    [InlineData(9, 100, 0, 171, 0)]
    [InlineData(10, 100, 2, 183, 25)]
    [InlineData(11, 200, 2, 393, 27)]
    public void ALevelCostsSevenPercentMoreCoinsThanTheOneBefore(int level, int gold, int gem, int coins, int gems)
    {
        var row = Step(level, gold, gem);
        Assert.Equal((coins, gems), (HeroPrices.Coins(row, level), HeroPrices.Gems(row, level)));
    }

    /// <summary>
    /// The Heroes tab and the upgrade popup sell the same level of the same hero: each shows the one price and takes
    /// it, and both write his stats and their gains alike.
    /// </summary>
    [Fact]
    public void TheHeroesTabAndTheUpgradePopupShowAndChargeOnePriceAndOneFigure()
    {
        var hero = HeroOf(Hero);
        // Set before either screen is given the hero, so both draw their prices and figures for
        // the same level.
        hero.level = 12;
        var tab = Panel(hero);
        var screen = Popup().Node.GetBelow<HeroUIController>()!;
        screen.SetHeroData(hero);
        var popup = screen.upgradeHeroController!;
        int price = HeroPrices.Coins(HeroPrices.Row(hero), hero.level);

        Assert.Equal($"<sprite=0> {ZTHelper.FormatGameMoney(price)}", tab.lblCoinsUpgrade!.Text);
        Assert.Equal(ZTHelper.FormatGameMoney(price), popup.lblGoldUpgrade!.Text);
        Assert.Equal(tab.lblFireRate!.Text, screen.lblAttachSpeed!.Text);
        Assert.Equal(tab.lblCrit!.Text, screen.lblCrit!.Text);
        Assert.Equal(tab.lblFireRateUpgrade!.Text, popup.lblIncreaseRate!.Text);
        Assert.Equal(tab.lblCritUpgrade!.Text, popup.lblIncreaseCrit!.Text);

        // The second purchase starts one level higher than the first, so the price is worked out
        // anew for each. The 7 coins added on top must remain, which shows that exactly the price
        // was taken.
        foreach (var buy in (Action[])[tab.UpgradeHero, popup.UpgradeHero])
        {
            int level = hero.level;
            int due = HeroPrices.Coins(HeroPrices.Row(hero), level);
            Wallet.money = due + 7;
            buy();
            Assert.Equal((level + 1, 7), (hero.level, Wallet.money));
        }
    }

    /// <summary>Each gain is what a level adds to the figure beside it: the headshot chance, not the headshot's damage.</summary>
    [Fact]
    public void AGainIsTheStepOfTheFigureItStandsBy()
    {
        var hero = HeroOf(Hero);
        var stats = new HeroData();
        stats.SetHeroModel(hero);
        // Turns a displayed figure back into a number by removing the plus and percent signs. The
        // invariant culture keeps the result independent of the machine's settings, and group
        // separators are accepted.
        static double Read(string text) =>
            double.Parse(
                text.Trim('+', '%'),
                System.Globalization.NumberStyles.Number,
                System.Globalization.CultureInfo.InvariantCulture
            );
        for (int level = 1; level <= 12; level++)
            foreach (var stat in Enum.GetValues<HeroFigures.Stat>())
            {
                hero.level = level;
                // Both texts are taken before the level is raised, since they depend on the hero's
                // current level.
                var (figure, gain) = (HeroFigures.Figure(stats, stat), HeroFigures.LevelGain(stats, stat));
                hero.level++;
                // The old figure plus the gain must equal the new figure. One decimal is compared
                // because the values come from text already rounded for display.
                Assert.Equal(Read(HeroFigures.Figure(stats, stat)), Read(figure) + Read(gain), precision: 1);
            }
        // From level 1 to 2 the headshot chance does not grow, and the gain must say so instead of
        // showing some other headshot value.
        hero.level = 1;
        Assert.Equal("+0%", HeroFigures.LevelGain(stats, HeroFigures.Stat.Headshot));
    }

    /// <summary>
    /// UpToMax returns the number of levels and their total price. A wallet holding exactly the
    /// price of two levels gets only one, because the total has to stay below what the wallet
    /// holds.
    /// </summary>
    [Fact]
    public void UpToMaxKeepsTheCoinsAboveTheTotalAndNeedsTwoLevels()
    {
        var hero = HeroOf(Hero);
        var row = HeroPrices.Row(hero);
        long two = HeroPrices.Coins(row, hero.level) + HeroPrices.Coins(row, hero.level + 1);
        Assert.Equal((1, (long)HeroPrices.Coins(row, hero.level)), HeroPrices.UpToMax(hero, two));
        // One level below the cap there is a single level left to buy, and the result is zero
        // levels for zero coins however full the wallet is.
        hero.level = row.maxLevel - 1;
        Assert.Equal((0, 0L), HeroPrices.UpToMax(hero, int.MaxValue));
    }

    [Fact]
    public void UpToMaxWithNoLevelLeftToAffordBuysAndCountsNothing()
    {
        var screen = Popup().Node.GetBelow<HeroUIController>()!;
        screen.SetHeroData(HeroOf(Hero));
        var panel = screen.upgradeHeroController!;
        // The wallet is filled before the panel is set, so the panel works out an offer of at
        // least two levels.
        Wallet.money = 1_000_000;
        panel.SetHeroData(HeroOf(Hero), screen);
        Assert.True(panel.numbMaxLevelCanUpgrade >= 2);
        (int level, int counted) = (HeroOf(Hero).level, Upgrades(QuestModel.UpgradeQuestTarget.Heroes));

        // The offer on the panel is now out of date. Pressing the button must go by the 10 coins
        // at hand, so no level is bought and the quest count does not move.
        Wallet.money = 10;
        panel.UpgradeMaxLevel();

        Assert.Equal(
            (level, counted, 10),
            (HeroOf(Hero).level, Upgrades(QuestModel.UpgradeQuestTarget.Heroes), Wallet.money)
        );
    }

    [Fact]
    public void UpToMaxBuysSeveralLevelsForCoinsAloneAndCountsOneUpgrade()
    {
        var screen = Popup().Node.GetBelow<HeroUIController>()!;
        screen.SetHeroData(HeroOf(Hero));
        var panel = screen.upgradeHeroController!;
        Wallet.money = 5_000;
        // The offered levels and price are noted before the purchase, since the panel may work out
        // a new offer afterwards.
        panel.SetHeroData(HeroOf(Hero), screen);
        (int level, int levels, long price) = (HeroOf(Hero).level, panel.numbMaxLevelCanUpgrade, panel.coinsLvUpMax);
        int counted = Upgrades(QuestModel.UpgradeQuestTarget.Heroes);

        panel.UpgradeMaxLevel();
        Reopen();

        Assert.Equal(level + levels, Row(Hero).level);
        Assert.Equal(5_000 - price, Wallet.money);
        // Several levels bought in one press count as one upgrade for the quest, not one for each
        // level.
        Assert.Equal(counted + 1, Upgrades(QuestModel.UpgradeQuestTarget.Heroes));
    }

    [Fact]
    public void TooFewCoinsForALevelOpensTheAlertAndChangesNothing()
    {
        var panel = Panel(HeroOf(Hero));
        Wallet.money = 0;
        int level = HeroOf(Hero).level;
        panel.UpgradeHero();
        Assert.True(MainController.GetInstance().popupNoMoney!.IsActive);
        Assert.Equal((level, 0), (HeroOf(Hero).level, Wallet.money));
    }

    [Fact]
    public void ALevelForCoinsIsSavedAndCounted()
    {
        var panel = Panel(HeroOf(Hero));
        var hero = HeroOf(Hero);
        int price = HeroPrices.Coins(HeroPrices.Row(hero), hero.level);
        Wallet.money = price;
        int level = hero.level;
        panel.UpgradeHero();
        Reopen();
        Assert.Equal((level + 1, 0), (Row(Hero).level, Wallet.money));
    }

    /// <summary>
    /// The rule is tested on Evolve itself and not through a button, so it holds for whatever calls
    /// it.
    /// </summary>
    [Fact]
    public void EvolutionIsGuardedWhereItIsTakenSoCardsNeverGoNegativeNorAHeroPastItsLastStep()
    {
        var hero = HeroOf(Hero);
        int needed = HeroPrices.Next(hero)!.numbCardEvolution;
        // Adds the difference between the need and the present number, leaving exactly the cards
        // for one step.
        SaveFiles.AddHeroCard(needed - SaveFiles.GetHeroCard(Hero), Hero);

        Assert.True(VadedoEvolutionHeroUI.Evolve(hero));
        Assert.Equal(0, SaveFiles.GetHeroCard(Hero));
        // The button behind a popup closed by the back key may still be lit: the step itself refuses.
        Assert.False(VadedoEvolutionHeroUI.Evolve(hero));
        Assert.Equal((0, 2), (SaveFiles.GetHeroCard(Hero), hero.evolutionLevel));

        // Cards are now plentiful, so the refusal that follows can only come from the hero being
        // at his last evolution.
        SaveFiles.AddHeroCard(10_000, Hero);
        hero.evolutionLevel = hero.evolutionList.Count;
        Assert.False(VadedoEvolutionHeroUI.Evolve(hero));
        Assert.Equal(hero.evolutionList.Count, hero.evolutionLevel);
    }

    [Fact]
    public void AStaleEvolveButtonOpensNothing()
    {
        Stage.Add(GamePopupLayout.Build(host => host.popupEvolutionTemplate = EvolutionPopupLayout.Template));
        var panel = Panel(HeroOf(Hero));
        // Adding the negative of the present number empties the cards after the panel was drawn.
        // Switching the button on by hand then imitates one that was left lit.
        SaveFiles.AddHeroCard(-SaveFiles.GetHeroCard(Hero), Hero);
        panel.btnEvolution!.Interactable = true;
        panel.EvolutionAction();
        // The wait gives a popup opened with a delay time to appear, so its absence afterwards
        // means something.
        Game.Wait(6);
        Assert.Null(GamePopupController.GetInstance()!.popupEvolution);
        Assert.Equal((1, 0), (HeroOf(Hero).evolutionLevel, SaveFiles.GetHeroCard(Hero)));
    }

    /// <summary>
    /// Armour is put on before the gun comes off, so the hero still wears something. The weapon
    /// slot must be empty then, not filled with the armour.
    /// </summary>
    [Fact]
    public void TheGunInHandIsTheWornWeaponAndWithNoneTheSlotIsEmpty()
    {
        var gun = Wardrobe.WornBy(Row(Hero), ItemType.Weapon)!;
        Wardrobe.PutOn(Row(Hero), Rewards.GrantItem(201, 1)!._itemModel!);
        Wardrobe.TakeOff(gun);
        var panel = Panel(HeroOf(Hero));
        Assert.Null(panel.itemEquipWeapon!.itemEquip);
        Assert.False(panel.itemEquipWeapon.cell.Node.ActiveSelf);

        Wardrobe.PutOn(Row(Hero), gun);
        // Changing the wardrobe does not redraw the panel by itself in this test, so it is
        // reloaded before the slot is read.
        panel.ReloadData(true);
        Assert.Same(gun, panel.itemEquipWeapon.itemEquip);
        Assert.True(panel.itemEquipWeapon.cell.Node.ActiveSelf);
    }

    /// <summary>
    /// Pack 0 stands for no pack: for heroes 5 and 7 the buy buttons are hidden, and a missing
    /// bonusModel is read as 0.
    /// </summary>
    [Theory]
    [InlineData(2, 37)]
    [InlineData(3, 34)]
    [InlineData(4, 36)]
    [InlineData(5, 0)]
    [InlineData(7, 0)]
    public void OnlyHeroesTwoToFourOfferTheirPack(int charID, int pack)
    {
        var screen = Popup().Node.GetBelow<HeroUIController>()!;
        // The hero comes from the game's data and not from the player's save, so he is shown as
        // one not owned and the upgrade buttons stay hidden.
        screen.SetHeroData(GameDataManager.GetInstance().GetMainHeroWithId(charID));
        Assert.Equal(pack > 0, screen.listBtnBuy!.ActiveSelf);
        Assert.Equal(pack, screen.heroPack!.bonusModel?.packID ?? 0);
        Assert.False(screen.listBtnUpgrade!.ActiveSelf);
    }

    /// <summary>
    /// The screen reads the gun in hand when it is drawn, so the rows must already be written by
    /// then; otherwise it would still show the old weapon.
    /// </summary>
    [Fact]
    public void PuttingOnAGunWritesTheRowsBeforeTheScreenIsDrawnAgain()
    {
        var popup = Popup();
        Game.Wait(0.3f);
        var list = ListHeroesController.Instance!;
        var screen = list._heroUISelect;
        screen.SetHeroData(HeroOf(Hero));
        var old = Wardrobe.WornBy(Row(Hero), ItemType.Weapon)!;
        var gun = Rewards.GrantItem(5, 1)!._itemModel!;

        list.EquipItem(gun);

        Assert.Same(gun, screen._heroData.GetCurWeapon());
        // The slot points at the new gun and the replaced one has lost its equip mark; after
        // taking off, the slot and the mark both return to 0.
        Assert.Equal((gun.counterID, 0), (Row(Hero).itemWeapon, old.equip));
        Assert.False(popup.itemPanel.ActiveSelf);
        list.UnEquipItem(gun);
        Assert.Equal((0, 0), (Row(Hero).itemWeapon, gun.equip));
        Assert.Null(screen._heroData.GetCurWeapon());
    }

    /// <summary>
    /// Closing the popup breaks off the run before it can finish. If the flag stayed on, the tab
    /// would still count as busy when shown again.
    /// </summary>
    [Fact]
    public void AutoEquipIsFreedWhenThePageGoesAwayMidRun()
    {
        var popup = Popup();
        Game.Wait(0.3f);
        var tab = HeroHomeTab.instance!;
        tab.AutoEquipItem();
        Assert.True(tab.isAutoEquip);
        popup.Close();
        popup.Show();
        Assert.False(tab.isAutoEquip);
    }

    [Fact]
    public void AutoEquipTakesTheStrongestFittingGunAboveTheWornOne()
    {
        Popup();
        Game.Wait(0.3f);
        var tab = HeroHomeTab.instance!;
        tab.heroesController.SetHeroData(HeroOf(Hero));
        var worn = Wardrobe.WornBy(Row(Hero), ItemType.Weapon)!;
        var best = HeroHomeTab.BestFor(
            HeroOf(Hero),
            tab.heroesController,
            Player.listItemWeapontModel,
            ItemType.Weapon
        );
        // Null is a valid answer, since the save may hold nothing better than the worn gun. A gun
        // that is returned must be stronger and not worn by anyone.
        Assert.True(best == null || (best.itemCP > worn.GetItemCP() && best.equip == 0));
    }

    [Fact]
    public void ALockedSkillNamesTheHeroLevelItNeedsAndAnAllysSkillIsNotOfferedHere()
    {
        var popup = Popup();
        var detail = popup.skillDetail!;
        var hero = HeroOf(Hero);
        var skill = hero.skillList[2];
        detail.SetSkillDetail(skill, hero, null, -1, null);
        Assert.Equal(
            Lang.Format("skill_request_alert", skill.characterEvolution, skill.characterLevel),
            detail.lblRequest!.Text
        );
        // The check above would also pass if the translated text had no place for the level, so
        // the number itself is looked for here.
        Assert.Contains(skill.characterLevel.ToString(), detail.lblRequest.Text);

        Rewards.ClaimBonusItem(Reward(BonusItems.BonusItemType.AllyHero, 2), show: false);
        var ally = Player.listSupportCharacter.listCharacters[0];
        var allySkill = ally.skillList[0];
        (allySkill.characterLevel, allySkill.characterEvolution) = (0, 0);
        Wallet.money = 1_000_000;
        int level = allySkill.level;
        detail.SetSkillDetail(allySkill, ally, null, -1, null);
        Assert.False(detail.btnUpgrade!.Node.ActiveSelf);
        detail.UpgradeSkill();
        Assert.Equal((level, 1_000_000), (allySkill.level, Wallet.money));
    }

    /// <summary>
    /// The wallet holds the price of one level. The first press spends it and the second finds 0
    /// coins, so the skill ends at level 2 and the quest counts one upgrade.
    /// </summary>
    [Fact]
    public void RaisingASkillIsPaidSavedAndCounted()
    {
        var detail = Popup().skillDetail!;
        var skill = HeroOf(Hero).skillList[0];
        int price = HeroPrices.SkillCoins(skill);
        Wallet.money = price;
        int counted = Upgrades(QuestModel.UpgradeQuestTarget.Skill);
        detail.SetSkillDetail(skill, HeroOf(Hero), null, -1, null);
        detail.UpgradeSkill();
        detail.UpgradeSkill();
        Reopen();
        Assert.Equal((2, 0), (Row(Hero).skill1Level, Wallet.money));
        Assert.Equal(counted + 1, Upgrades(QuestModel.UpgradeQuestTarget.Skill));
    }

    /// <summary>
    /// A frame is stepped after each back key so that the closing takes effect before it is
    /// checked. One press must close one layer only.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesTheSkillPanelFirstAndThenThePopup()
    {
        var popup = Popup();
        Game.Wait(0.3f);
        var cell = popup.Node.GetBelow<SkillUIController>()!;
        cell.SetSkillData(HeroOf(Hero).skillList[0], HeroOf(Hero));
        cell.SelectSkill();
        Assert.True(popup.skillDetail!.Node.IsActive);
        Game.Back();
        Game.Step();
        Assert.False(popup.skillDetail.Node.IsActive);
        Assert.True(popup.Node.IsActive);
        Game.Back();
        Game.Step();
        Assert.False(popup.Node.IsActive);
    }

    [Fact]
    public void AGunSkinTakesTheWeaponsSkinSlotAndPicture()
    {
        var gun = new ItemModel();
        // The gun is a copy, so the skin set below does not alter the entry in the game's shared
        // data.
        gun.CopyFromOther(GameDataManager.GetInstance().GetItemWithId(12)!);
        (gun.gunSkinID, gun.gunSlotID) = (2, 2);
        Stage.Add(Screen(0, HeroDetailLayout.Build(out var panel)));
        panel.SetHeroData(HeroOf(Hero), null);
        var skins = panel.gunWeaponSpine!;
        skins.EquipWeapon(gun, HeroOf(Hero));
        Assert.Equal(("rifle", "W04", "Weapon_All/W04"), (skins.templateAttachmentsSkin, skins.gunKey, skins.gunSlot));
        Assert.Same(gun.sprItem, skins.skeleton!.Skin!.Get("Weapon_All/W04", "W04")!.Picture);
    }

    /// <summary>
    /// Only the damage buff is set, so the text must hold the description and one buff line, with
    /// no lines for buffs that are zero.
    /// </summary>
    [Fact]
    public void APassiveSkillsTooltipListsOnlyTheBuffsItGives()
    {
        var skill = new SkillModel { Kind = SkillKind.Passive, inreaseDamage = 12.5f };
        Assert.Equal(
            "Steady hands.\nDamge + <color=#FB73FF>12.5% </color>\n",
            PopupSkillDetailUI.Detail(skill, "Steady hands.")
        );
    }
}
