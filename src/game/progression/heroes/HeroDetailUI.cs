/*
 * Shows one hero and carries out what its buttons ask. SetHeroData picks the hero and its figure,
 * then ReloadData refills the shared stats object and writes the labels from it. The button
 * handlers check the hero before they act, and a bought level or a new item leads back to
 * ReloadData, as does HeroesChanged while the panel is enabled. The view fields are filled from
 * outside and may be null, so they are reached through null checks. Card counts and prices are
 * read afresh on each redraw, not kept here.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The Heroes tab's hero: stats, rank and stars, the gains of a level, the gun in hand, research and passive, and two
/// ways up: a level for coins, and an evolution for the hero's cards.
/// </summary>
public sealed class HeroDetailUI : Behaviour, IHeroDetailPanel
{
    /// <summary>
    /// At 0 the pointing hand may show; EvolutionAction writes 1. The key is not per hero, so one
    /// press ends the hint for all of them.
    /// </summary>
    public const string TutorialKey = "TutorialEvolutionHero";
    const float HandScale = 1.15f;
    const float HandBeat = 0.3f;

    public CharacterModel? curHero { get; private set; }
    public HeroUICell? heroUICell;
    public readonly HeroData stats = new();

    public Label? lblName;
    public Label? lblLevel;
    public Label? lblRank;
    public Label? lblItemType;
    public Label? lblBlood;
    public Label? lblArmor;
    public Label? lblDamage;
    public Label? lblFireRate;
    public Label? lblCrit;
    public Label? lblBloodUpgrade;
    public Label? lblArmorUpgrade;
    public Label? lblDamageUpgrade;
    public Label? lblFireRateUpgrade;
    public Label? lblCritUpgrade;
    public Label? lblCoinsUpgrade;
    public ButtonView? btnUpgrade;
    public Label? lblNumbCard;
    public BarView? imgProgressEvolution;
    public Image? imgRank;
    public ButtonView? btnEvolution;
    public Node? handEvolution;
    public Node? upgradeParticle;
    public ItemEquipController? itemEquipWeapon;
    public ItemStarUI? itemStarUI;
    public FigureView? figure;
    public GunWeaponSpineManager? gunWeaponSpine;
    public ListHeroSkillUI? listHeroSkillUI;
    public Node? reSearchSKillObj;
    public Label? lblSkillName;
    public Label? lblSkillDes;
    public Image? imgSkill;
    public Node? passiveHeroObj;
    public Image? imgPassive;
    public Label? lblPassiveDes;

    /// <summary>A copy on show, in the evolution popup: its numbers only, no controls.</summary>
    public bool isPreview;

    static VediraDeriRuriVizuruz Cards => VediraDeriRuriVizuruz.instance;

    /// <summary>
    /// Changes made while the panel was disabled raised no reload here, so a hero already set is
    /// redrawn before listening begins again.
    /// </summary>
    protected override void OnEnabled()
    {
        if (curHero != null)
            ReloadData(true);
        PlayerEvents.Instance.HeroesChanged += ReloadFigures;
    }

    protected override void OnDisabled() => PlayerEvents.Instance.HeroesChanged -= ReloadFigures;

    /// <summary>A level bought on another screen shows here at once, with the price of the level after it.</summary>
    void ReloadFigures() => ReloadData(false);

    public void SetHeroData(CharacterModel? hero, HeroUICell? heroUICell)
    {
        // Compared with curHero before that is overwritten, so setting the same object again does
        // not show the figure anew.
        if (hero != curHero && hero != null && figure != null)
            figure.Show(HeroLooks.FigureOf(hero.charID));
        (curHero, this.heroUICell) = (hero, heroUICell);
        if (hero != null)
        {
            stats.SetHeroModel(hero);
            lblName?.Text = HeroNames.Own(hero);
            ReloadData(true);
        }
        // Needed here because ReloadData(true) takes its weapon branch and leaves the skills
        // alone.
        if (hero != null)
            listHeroSkillUI?.SetHeroData(hero);
    }

    /// <summary>
    /// The flag chooses between two redraws: true sets the gun in hand again, false refreshes the
    /// list cell and the skills instead. The rest is written either way.
    /// </summary>
    public void ReloadData(bool updateAnim)
    {
        if (curHero is not { } hero)
            return;

        // The figures, the gains and the weapon lookup below read stats, so it is refilled from
        // the hero first.
        stats.SetHeroModel(hero);
        lblLevel?.Text = Phrases.DotLevel(hero.level);
        lblItemType?.Text = Lang.Text(hero.characterTypes.ToString());
        foreach (var (stat, figure, gain) in Shown)
        {
            figure?.Text = HeroFigures.Figure(stats, stat);
            gain?.Text = HeroFigures.LevelGain(stats, stat);
        }
        var row = HeroPrices.Row(hero);
        imgRank?.Color = HeroLooks.RankColour(row.itemRank);
        lblRank?.Text = Lang.Format("rank_grade", row.itemRank);
        itemStarUI?.SetStar(hero.evolutionLevel);
        ShowCards(hero);
        // With maxLevel 30, level 29 shows the coins for the next step and keeps the button live,
        // while level 30 shows max_level and disables it.
        bool below = hero.level < row.maxLevel;
        lblCoinsUpgrade?.Text = below ? ZTHelper.Priced(0, HeroPrices.Coins(row, hero.level)) : Lang.Text("max_level");
        btnUpgrade?.Interactable = below;
        if (updateAnim)
            ShowWeapon(hero);
        else
        {
            heroUICell?.ReloadData();
            listHeroSkillUI?.SetHeroData(hero);
        }
        ShowResearch();
        ShowPassive(hero);
        btnUpgrade?.Node.SetActive(!isPreview);
        btnEvolution?.Node.SetActive(!isPreview);
    }

    /// <summary>
    /// A press that goes through runs Spend, with the level raise handed to it as a callback, then
    /// the redraw, the sound and the burst. A false from Spend ends the method with none of those
    /// last three.
    /// </summary>
    public void UpgradeHero()
    {
        if (isPreview || curHero is not { } hero || !HeroSaving.IsOwned(hero))
            return;

        var row = HeroPrices.Row(hero);
        int level = hero.level;
        if (level >= row.maxLevel)
        {
            AppShell.Current.ShowAlert("", Lang.Text("alert_hero_top_level"));
            return;
        }

        var cost = new Cost(Coins: HeroPrices.Coins(row, level), Gems: HeroPrices.Gems(row, level));
        if (!Ledger.Spend(cost, CurrencyDestination.UpgradingHero, () => HeroSaving.RaiseLevels(hero, 1)))
            return;

        ReloadData(false);
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        HeroSaving.Burst(upgradeParticle);
    }

    /// <summary>The rows and marks are written already; the panel shows the new gun.</summary>
    public void EquipItem(ItemModel item, ItemModel? oldItems)
    {
        if (curHero is not { } hero)
            return;

        // The old item leaves before the new one enters, and the Contains check keeps an item
        // already listed from being added twice.
        if (oldItems != null)
            stats.listItems.Remove(oldItems);
        if (!stats.listItems.Contains(item))
            stats.listItems.Add(item);
        // Only a weapon has a slot and a gun skeleton to update here; other kinds show through the
        // figures that ReloadData rewrites.
        if (item.itemType == ItemType.Weapon)
        {
            itemEquipWeapon?.EquipItem(item, hero);
            gunWeaponSpine?.EquipWeapon(item, hero);
        }
        ReloadData(true);
    }

    /// <summary>The weapon slot: a hero with or without a gun can be given another.</summary>
    public void ChangeWeapon()
    {
        if (isPreview || curHero is not { } hero || !HeroSaving.IsOwned(hero))
            return;

        // The popup first, so that the tour's hand on the new gun is there to be shown.
        FeatureShell.Current.ShowPopupChangeItem(hero, this);
        HomeHeroTabControl.Instance?.EquipWeapon();
    }

    public void EvolutionAction()
    {
        if (isPreview || curHero is not { } hero || !CanEvolve(hero))
            return;

        // Written only after CanEvolve passes, so a refused press does not use up the hint.
        Prefs.SetInt(TutorialKey, 1);
        handEvolution?.SetActive(false);
        GamePopupController.GetInstance()?.ShowPopupEvolution(hero, this);
    }

    /// <summary>An owned hero with a step left and the cards for it; the button's state alone can be stale.</summary>
    public static bool CanEvolve(CharacterModel hero) =>
        HeroSaving.IsOwned(hero)
        && !hero.isSupport
        && HeroPrices.Next(hero) is { } next
        && Cards.GetHeroCard(hero.charID) >= next.numbCardEvolution;

    void ShowCards(CharacterModel hero)
    {
        int cards = Cards.GetHeroCard(hero.charID);
        // No next row means that no evolution step is left: full bar, dead button, no hand.
        if (HeroPrices.Next(hero) is not { } next)
        {
            lblNumbCard?.Text = "Max";
            imgProgressEvolution?.Value = 1;
            btnEvolution?.Interactable = false;
            handEvolution?.SetActive(false);
            return;
        }

        lblNumbCard?.Text = $"{cards}/{next.numbCardEvolution}";
        // The cast keeps the fraction: 5 cards of 20 give 0.25, where integer division would give
        // 0. A step that needs no cards counts as full, which avoids dividing by zero.
        imgProgressEvolution?.Value = next.numbCardEvolution > 0 ? (float)cards / next.numbCardEvolution : 1;
        bool ready = cards >= next.numbCardEvolution;
        // Cards alone decide this state; ownership and support are checked by CanEvolve on the
        // press.
        btnEvolution?.Interactable = ready;
        bool hint = ready && !isPreview && Prefs.GetInt(TutorialKey) == 0;
        // Acting only on a change keeps repeated redraws from starting another looping tween on a
        // hand that is already pulsing.
        if (handEvolution != null && hint != handEvolution.ActiveSelf)
        {
            handEvolution.SetActive(hint);
            if (hint)
                handEvolution.TweenScale(HandScale, HandBeat).Looped(backAndForth: true);
        }
    }

    (HeroFigures.Stat stat, Label? figure, Label? gain)[] Shown =>
        [
            (HeroFigures.Stat.Health, lblBlood, lblBloodUpgrade),
            (HeroFigures.Stat.Armour, lblArmor, lblArmorUpgrade),
            (HeroFigures.Stat.Damage, lblDamage, lblDamageUpgrade),
            (HeroFigures.Stat.Rate, lblFireRate, lblFireRateUpgrade),
            (HeroFigures.Stat.Headshot, lblCrit, lblCritUpgrade),
        ];

    /// <summary>The gun in hand is the worn weapon; with none, the slot is empty and its cell hidden.</summary>
    void ShowWeapon(CharacterModel hero)
    {
        var gun = stats.GetCurWeapon();
        itemEquipWeapon?.EquipItem2(gun, hero);
        itemEquipWeapon?.cell.Node.SetActive(gun != null);
        if (gun != null)
            gunWeaponSpine?.EquipWeapon(gun, hero);
    }

    void ShowResearch()
    {
        var perk = ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(ReSearchSkillType.BaseDamage);
        reSearchSKillObj?.SetActive(perk != null);
        if (perk == null)
            return;

        // The level counts from 1 and the list from 0, so level 3 reads index 2. At level 0 the
        // index is -1, ElementAtOrDefault gives null and the description gets 0 for its
        // percentage.
        var level = perk.listSkillLevel.ElementAtOrDefault(perk.curLevel - 1);
        lblSkillName?.Text = Lang.Format("perk_level", DataTexts.Name(DataTexts.Research, perk.skillID), perk.curLevel);
        lblSkillDes?.Text = Phrases.Perk(
            DataTexts.Description(DataTexts.Research, perk.skillID),
            level?.percentUp ?? 0
        );
        imgSkill?.Sprite = perk.sprItem;
    }

    void ShowPassive(CharacterModel hero)
    {
        var kind = hero.Passive.AdditionEffect.Type;
        passiveHeroObj?.SetActive(kind != AdditionAttackEffect.None);
        if (kind == AdditionAttackEffect.None)
            return;

        // The sprite is found by the effect's enum name and the text by the hero's id, as
        // hero_5_passive for hero 5, so a new effect or hero needs matching entries.
        imgPassive?.Sprite = GameAssetDataManager.GetInstance().iconHeroPassiveAssetData.GetSprite(kind.ToString());
        lblPassiveDes?.Text = Lang.Format($"hero_{hero.charID}_passive", hero.Passive.AdditionEffect.AValue1);
    }
}
