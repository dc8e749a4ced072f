/*
 * Fills the ally panel and raises the ally's level. SetHeroData redraws everything: ShowRow gives
 * the numbers of the evolution shown, ShowPrice the cost and gains at the ally's own evolution,
 * and ShowItems what it wears. UpgradeHero spends through Ledger with RaiseLevel as the callback,
 * SaveLevel stores the result, and SetHeroData runs again. Many views are nullable because the
 * compact and preview layouts leave some out.
 */
namespace Quintar.Game.Progression.Allies;

/// <summary>One ally at a chosen evolution: its numbers, what a level adds and costs, its skill and what it wears.</summary>
public sealed class HeroSupportDetailUI : Behaviour
{
    /// <summary>
    /// Scales the attack rate for display. The value and its gain per level both use it, so they
    /// stay comparable.
    /// </summary>
    const int RatePercent = 100;

    public Label? lblHeroName;
    public Label? lblDes;
    public Label? lblBlood;
    public Label? lblDamage;
    public Label? lblAttachSpeed;
    public Label? lblCrit;
    public Label? lvlLevel;
    public Label? lblUpgrade;
    public SkillAlliesUI? allieSkillUI;
    public Node? lvUpObj;
    public Label? lblLvUpBlood;
    public Label? lblLvUpDamage;
    public Label? lblLvUpCrit;
    public Label? lblLvUpRate;
    public FigureView? _heroUI;
    public Node? gemUpgrade;
    public Node? coinUpgrade;
    public Label? lblCoinUpgrade;
    public Label? lblGemUpgrade;
    public Node? upgradeParticle;
    public Node? btnEquip;
    public CellView[] _itemSlots = [];
    public StarsView? _evolutionStars;
    public readonly HeroData _heroData = new();
    public CharacterModel? curHero;
    public Label? langEquip;

    /// <summary>A testers' panel that a debug layout puts among the view's children.</summary>
    public HeroDebugInfo? heroDebugInfo;

    public CharacterModel? GetCurentHero() => curHero;

    public void SetHeroData(CharacterModel hero, int evolutionLevel)
    {
        if (heroDebugInfo == null && Node.GetBelow<HeroDebugInfo>(includeInactive: true) is { } debugPanel)
            (heroDebugInfo = debugPanel).SetHeroData(hero);
        curHero = hero;
        langEquip?.Text = Lang.Text("equip");
        // An evolutionLevel below 1 stands for the ally's own evolution, which is why callers
        // showing an owned ally pass 0.
        int shown = evolutionLevel >= 1 ? evolutionLevel : hero.evolutionLevel;
        lblDes?.Text = HeroNames.Description(hero);
        _evolutionStars?.ShowOnly(shown);
        lblHeroName?.Text = HeroNames.Own(hero);
        int level = hero.level;
        if (hero.evolutionList.Count > 0)
        {
            if (hero.evolutionLevel <= 0)
                hero.evolutionLevel = 1;
            // The evolution shown was read before the correction above and may still be 0, so it
            // is clamped again. With 5 rows, 0 gives index 0 and 7 gives index 4.
            ShowRow(hero.evolutionList[Math.Clamp(shown, 1, hero.evolutionList.Count) - 1], level);
        }
        else
        {
            lblDamage?.Text = ZTHelper.FormatGameMoney(hero.damage);
            lblAttachSpeed?.Text = ZTHelper.FormatGameMoney(hero.atkRate * RatePercent);
            lblCrit?.Text = ZTHelper.FormatGameMoney(hero.crit);
            lvUpObj?.SetActive(false);
        }

        lvlLevel?.Text = Phrases.Level(level);
        // Priced by the ally's own evolution, even when the numbers above belong to another one.
        if (AllyPrices.OwnRow(hero) is { } own)
            ShowPrice(own, level);
        allieSkillUI?.SetSkillDetail(hero);
        _heroUI?.Show(SkeletonData.Get($"allies/{Slugs.Allies.ElementAtOrDefault(hero.charID - 1)}"));
        if (btnEquip != null)
        {
            btnEquip.SetActive(true);
            langEquip?.Text = Lang.Text(hero.equip ? "un_equip" : "equip");
        }
        ShowItems(hero);
    }

    /// <summary>
    /// A row holds the numbers of level 1, and each further level adds one step. With damage 100
    /// and a step of 5, level 4 shows 100 + 5 * 3 = 115.
    /// </summary>
    void ShowRow(EvolutionLevel row, int level)
    {
        var step = row._levelUpModel;
        int gained = level - 1;
        lblDamage?.Text = ZTHelper.FormatFigure(row.damage + step.damage * gained);
        lblAttachSpeed?.Text = ZTHelper.FormatFigure((row.atkRate + step.atkRate * gained) * RatePercent);
        lblCrit?.Text = ZTHelper.FormatFigure(row.crit + step.crit * gained);
        lblBlood?.Text = ZTHelper.FormatFigure(row.blood + step.blood * gained);
    }

    void ShowPrice(EvolutionLevel own, int level)
    {
        // The tens of the level are whole: at level 19 with goldLvUp 50 and no gem price, the
        // amount is 19 * 50 + 1 * 1000 = 1950 coins.
        var price = AllyPrices.Of(level, own);
        lblUpgrade?.Text = $"<sprite={(price.inGems ? 1 : 0)}> {ZTHelper.FormatGameMoney(price.amount)}";
        var step = own._levelUpModel;
        bool capped = level >= own.maxLevel;
        lvUpObj?.SetActive(!capped);
        // At the cap this replaces the price written above, so it has to come after it.
        if (capped)
            lblUpgrade?.Text = "MAx";
        else
        {
            lblLvUpDamage?.Text = ZTHelper.DecimalGain(step.damage);
            lblLvUpRate?.Text = ZTHelper.DecimalGain(step.atkRate * RatePercent);
            lblLvUpCrit?.Text = ZTHelper.DecimalGain(step.crit);
            lblLvUpBlood?.Text = ZTHelper.DecimalGain(step.blood);
        }

        // The separate gem and coin nodes are optional, and a missing gemUpgrade ends the method.
        // Where they exist, at most one is shown, and neither at the cap.
        if (gemUpgrade == null)
            return;
        gemUpgrade.SetActive(price.inGems && !capped);
        coinUpgrade?.SetActive(!price.inGems && !capped);
        (price.inGems ? lblGemUpgrade : lblCoinUpgrade)?.Text = ZTHelper.FormatGameMoney(price.amount);
    }

    void ShowItems(CharacterModel hero)
    {
        if (_itemSlots.Length == 0)
            return;

        // Loads the ally into _heroData before listItems is searched below. Slots follow the fixed
        // order weapon, armor, artifact, and a kind not worn gets a plain cell without a picture.
        _heroData.SetHeroModel(hero);
        ItemType[] kinds = [ItemType.Weapon, ItemType.Armor, ItemType.Artifact];
        for (int i = 0; i < _itemSlots.Length && i < kinds.Length; i++)
        {
            var worn = _heroData.listItems.Find(item => item.itemType == kinds[i]);
            _itemSlots[i].Show(worn == null ? Grade.Plain : ItemGrades.GradeOf(worn.gameItemType), worn?.sprItem);
        }
    }

    /// <summary>
    /// Does nothing without an ally, without an evolution row or at the cap. The cap is tested here
    /// because ShowPrice changes the text but leaves the button enabled.
    /// </summary>
    public void UpgradeHero()
    {
        if (curHero is not { } ally || AllyPrices.OwnRow(ally) is not { } own || ally.level >= own.maxLevel)
            return;

        var cost = AllyPrices.Of(ally.level, own).Cost;
        // The cost was taken from the level before the raise. When Spend returns false, the
        // redraw, sound and sparkle are skipped.
        if (!Ledger.Spend(cost, CurrencyDestination.UpgradingHero, () => RaiseLevel(ally), CoinsShortfall))
            return;

        SetHeroData(ally, 0);
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        ItemSpending.Sparkle(upgradeParticle);
        SingletonClass<CastleSlotUI>.Instance?.ReloadCP();
    }

    static readonly Shortfall CoinsShortfall = new(Coins: "short_coins_upgrade");

    /// <summary>
    /// The level rises in memory first, because SaveLevel copies it from the ally into the stored
    /// row.
    /// </summary>
    static void RaiseLevel(CharacterModel ally)
    {
        ally.level++;
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Allies, 1);
        SaveLevel(ally);
    }

    /// <summary>A preview of an ally the player does not own becomes owned by its first level-up.</summary>
    static void SaveLevel(CharacterModel ally)
    {
        // An ally without a row is enlisted at its already raised level; the assignment below
        // matters for a row that existed before.
        var row = PlayerState.Model.listAllyHeroesDB.GetValueOrDefault(ally.index)
            ?? AllyGrants.Enlist(ally.charID, ally.level);
        row.level = ally.level;
        PlayerManager.GetInstance().SaveAllyHeroes(row);
    }

    public void UsedHero() { }

    public void UpgradeSkill() { }
}
