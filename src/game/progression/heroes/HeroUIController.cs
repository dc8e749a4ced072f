/*
 * Shows one hero and keeps the view in step with the hero's data. SetHeroData chooses the hero,
 * and ReloadData redraws the current one; HeroesChanged also calls ReloadData while the view is
 * enabled. Both load the hero into the shared _heroData, from which the stats, combat power and
 * worn items are then read. HasRow decides between the level-up panel and the pack offer. Views a
 * layout leaves out stay null and are skipped, so one controller serves both the full screen and
 * the preview.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// One hero at full length: portrait, name, level, combat power and stats, the three equipment slots, the skill row,
/// the evolution stars, and below them the level-up panel, or for a hero not owned yet the pack that brings it.
/// </summary>
public sealed class HeroUIController : Behaviour
{
    /// <summary>
    /// Seconds between enabling the view and its delayed reload.
    /// </summary>
    const float ReloadDelay = 0.5f;

    /// <summary>Only these heroes come in a pack of their own; the others are won in the campaign.</summary>
    static readonly Dictionary<int, int> packOfHero = new()
    {
        [2] = 37,
        [3] = 34,
        [4] = 36,
    };

    /// <summary>
    /// Null until the first SetHeroData; most methods do nothing before then.
    /// </summary>
    public CharacterModel? curHero;
    /// <summary>
    /// Loaded by SetHeroModel before each redraw; for a hero not owned, ShowItems adds the pack's
    /// gear to its item list.
    /// </summary>
    public readonly HeroData _heroData = new();
    public Label? _txtHeroName;
    public Label? _txtHeroName2;
    public Label? _txtLevel;
    public Label? _txtLevel2;
    public Label? _txtCP;
    public Label? lblHeroDes;
    public Label? lblDamage;
    public Label? lblAttachSpeed;
    public Label? lblCrit;
    public Label? lblAmor;
    public Label? lblBlood;
    public Label? lblUpgradeTitle;
    public Label? btnUsed;
    public ButtonView? _btnUseState;
    public ListSkillUIController? listSkillUI;
    public Node? btnEvolution;
    public Node? btnLevelUp;
    public Node? goldEvolution;
    public Node? gemEvolution;
    public Label? lblGoldEvolution;
    public Label? lblGemEvolution;
    public StarsView? _evolutionStars;
    public ItemEquipController? _itemEquipWeapon;
    public ItemEquipController? _itemEquipArmor;
    public ItemEquipController? _itemEquipArtifact;
    public HeroOutGameUI? _heroUI;
    /// <summary>
    /// A second portrait used for the hero with charID 3, where the layout has one; otherwise
    /// _heroUI serves that hero too.
    /// </summary>
    public HeroOutGameUI? _hero3UI;
    public UpgradeHeroController? upgradeHeroController;
    public Node? evolutionParticle;
    public ButtonView? btnEquip;
    public Node? listBtnUpgrade;
    public Node? listBtnBuy;
    public HeroPackUI? heroPack;

    /// <summary>Opens the ally detail popup; only an ally has that popup, so it shows for allies alone.</summary>
    public Node? btnInfo;

    /// <summary>
    /// True while a delayed reload is pending, so that enabling does not queue a second one.
    /// </summary>
    public bool isReloadData;

    /// <summary>A testers' panel that a debug layout puts among the view's children.</summary>
    public HeroDebugInfo? heroDebugInfo;

    /// <summary>Told when the player picks another hero to lead, so that every screen's use button follows.</summary>
    public ListHeroesController? heroList;

    /// <summary>
    /// Built afresh at each use, so it reflects slots assigned after construction; entries may be
    /// null.
    /// </summary>
    ItemEquipController?[] Slots => [_itemEquipWeapon, _itemEquipArmor, _itemEquipArtifact];

    /// <summary>
    /// An ally passes without a lookup; a main hero needs a row in PlayerManager.
    /// </summary>
    bool HasRow =>
        curHero is { } hero && (hero.isSupport || PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) != null);

    public CharacterModel? GetCurentHero() => curHero;

    public ItemEquipController? GetCurWeapon() => _itemEquipWeapon;

    public ItemEquipController? GetCurArmor() => _itemEquipArmor;

    public ItemEquipController? GetCurArtifact() => _itemEquipArtifact;

    protected override void OnEnabled()
    {
        PlayerEvents.Instance.HeroesChanged += ReloadData;
        if (isReloadData)
            return;

        isReloadData = true;
        After(ReloadDelay, DelayedReload);
    }

    /// <summary>
    /// Clearing the flag lets the next enabling schedule its own reload.
    /// </summary>
    protected override void OnDisabled()
    {
        isReloadData = false;
        PlayerEvents.Instance.HeroesChanged -= ReloadData;
    }

    void DelayedReload()
    {
        isReloadData = false;
        // The slots are reset even with no hero chosen; the redraw below needs a hero and an
        // active node.
        foreach (var slot in Slots)
            slot?.ResetItem();
        UpdateButtonUseState();
        if (curHero != null && Node.IsActive)
        {
            ReloadData();
            ReloadListSkill();
        }
    }

    /// <summary>
    /// Null is ignored and leaves the previous hero on screen.
    /// </summary>
    public void SetHeroData(CharacterModel? hero)
    {
        if (hero == null)
            return;

        // The search repeats at each call until a panel is found, inactive ones included, and the
        // panel is given the hero only at that moment.
        if (heroDebugInfo == null && Node.GetBelow<HeroDebugInfo>(includeInactive: true) is { } debugPanel)
            (heroDebugInfo = debugPanel).SetHeroData(hero);
        bool owned = !hero.isSupport && PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) != null;
        // An owned hero already on screen needs only fresh numbers. Allies and heroes not owned
        // take the full path below every time.
        if (owned && hero == curHero)
        {
            ReloadData();
            return;
        }

        curHero = hero;
        foreach (var slot in Slots)
            slot?.EquipItem2(null, hero);
        _heroData.SetHeroModel(hero);
        listSkillUI?.SetListSkillData(hero);
        ShowPortrait(hero);
        ReloadData();
        // The level-up panel is for a hero who is owned and still below the cap of the current
        // evolution step.
        upgradeHeroController?.Node.SetActive(HasRow && !HeroPrices.AtCap(hero));
    }

    /// <summary>
    /// The order matters: slots are emptied so that no earlier item lingers, the model is loaded,
    /// ShowItems adds any preview gear to it, and only then does UpdateHeroInfo read the figures.
    /// </summary>
    public void ReloadData()
    {
        if (curHero is not { } hero)
            return;

        foreach (var slot in Slots)
            slot?.EquipItem2(null, hero);
        _heroData.SetHeroModel(hero);
        ShowItems(hero);
        UpdateHeroInfo();
        ShowLevelArea(hero);
        // Without a row there is no level to buy, so the gains left by an earlier hero are cleared
        // instead.
        if (HasRow)
            upgradeHeroController?.SetHeroData(hero, this);
        else
            upgradeHeroController?.ClearGains();
        btnEquip?.Interactable = !hero.equip;
        btnInfo?.SetActive(hero.isSupport);
        _evolutionStars?.Count = hero.evolutionLevel;
        UpdateButtonUseState();
    }

    /// <summary>
    /// Kept apart from ReloadData, which does not touch the skill row; a caller that changes skills
    /// or evolution must call this as well.
    /// </summary>
    public void ReloadListSkill()
    {
        if (curHero != null)
            listSkillUI?.SetListSkillData(curHero);
    }

    /// <summary>
    /// Only writes texts; _heroData must already hold the current hero.
    /// </summary>
    public void UpdateHeroInfo()
    {
        if (curHero is not { } hero)
            return;

        var stats = _heroData;
        _txtHeroName?.Text = HeroNames.Own(hero);
        _txtHeroName2?.Text = HeroNames.Own(hero);
        _txtCP?.Text = Lang.Format("combat_power_of", ZTHelper.FormatNumber(HeroPrices.CombatPower(stats)));
        lblHeroDes?.Text = HeroNames.Description(hero);
        lblDamage?.Text = HeroFigures.Figure(stats, HeroFigures.Stat.Damage);
        lblAmor?.Text = HeroFigures.Figure(stats, HeroFigures.Stat.Armour);
        lblBlood?.Text = HeroFigures.Figure(stats, HeroFigures.Stat.Health);
        lblAttachSpeed?.Text = HeroFigures.Figure(stats, HeroFigures.Stat.Rate);
        lblCrit?.Text = HeroFigures.Figure(stats, HeroFigures.Stat.Headshot);
        _txtLevel?.Text = Phrases.LongLevel(hero.level);
        _txtLevel2?.Text = $"{hero.level}";
    }

    public void UpdateButtonUseState()
    {
        if (btnUsed == null || curHero == null)
            return;

        // When the layout gave no button, it is sought upward from the label's parent and kept
        // once found.
        _btnUseState ??= btnUsed.Node.Parent?.GetAbove<ButtonView>();
        bool leading = curHero.charID == PlayerState.Record.mainHero;
        btnUsed.Text = Lang.Text(leading ? "hero_using" : "hero_use");
        // Disabled for the hero already leading and for one without a row.
        _btnUseState?.Interactable = !leading && HasRow;
    }

    public void UsedHeroAction()
    {
        if (curHero is not { isSupport: false } hero || !HasRow)
            return;

        // The record changes first, because the button states refreshed below are worked out by
        // comparing with it.
        PlayerState.Record.mainHero = hero.charID;
        PlayerManager.GetInstance().SavePlayerData();
        (heroList ?? ListHeroesController.Instance)?.UpdateHeroUIStates();
        UpdateButtonUseState();
    }

    /// <summary>The hero put on one item and took off another; the rows are written before this.</summary>
    public void EquipItem(ItemModel? newItem, ItemModel? oldItem)
    {
        if (curHero is not { } hero)
            return;

        if (newItem != null)
        {
            Services.Analytics.Log(
                hero.isSupport ? "item_allies_equipment" : "item_hero_equipment",
                ("id", newItem.itemID.ToString()),
                ("hero_id", hero.charID.ToString()),
                (" item_rare", newItem.gameItemType.ToString())
            );
            // A new weapon forces the portrait to update, whereas the redraw in ShowItems passes
            // forceUpdateUI as false.
            if (newItem.itemType == ItemType.Weapon)
                Portrait(hero)?.UpdateAnimationWithItem(newItem, forceUpdateUI: true);
        }
        ReloadData();
        // Asked after ReloadData, so that _heroData reflects the change. Swapping one gun for
        // another leaves a current weapon and skips this; taking the only gun off brings back the
        // default.
        if (oldItem?.itemType == ItemType.Weapon && _heroData.GetCurWeapon() == null)
            Portrait(hero)?.UpdateToDefaultWeapon();
    }

    public void EvolutionHero()
    {
        if (curHero != null)
            GamePopupController.GetInstance()?.ShowPopupEvolutionHero(curHero, this);
    }

    public void HeroInfoAction()
    {
        if (curHero is { isSupport: true } ally)
            FeatureShell.Current.ShowPopupAlliesDetail(ally);
    }

    public void EvolutionSuccess() => HeroSaving.Burst(evolutionParticle);

    HeroOutGameUI? Portrait(CharacterModel hero) => hero.charID == 3 && _hero3UI != null ? _hero3UI : _heroUI;

    void ShowPortrait(CharacterModel hero)
    {
        // Without the main portrait nothing is switched, even if the second one exists.
        if (_heroUI == null)
            return;

        bool second = hero.charID == 3 && _hero3UI != null;
        _heroUI.Node.SetActive(!second);
        _hero3UI?.Node.SetActive(second);
        Portrait(hero)?.setHeroData(hero);
    }

    /// <summary>An owned hero shows what it wears; one to be bought shows its pack's gear, as a preview.</summary>
    void ShowItems(CharacterModel hero)
    {
        // An owned hero gets no pack, which hides the buy area. A hero neither owned nor sold in a
        // pack shows neither area.
        bool owned = HasRow;
        listBtnUpgrade?.SetActive(owned);
        var pack = owned ? null : PackOf(hero);
        listBtnBuy?.SetActive(pack != null);
        heroPack?.SetHeroPack(pack);
        // Preview gear joins the model's own list, so the loop below places it in the slots like
        // worn items. Rewards with no item definition are skipped.
        if (!owned && pack != null)
            foreach (var reward in pack.listBonusItems)
                if (GameDataManager.GetInstance().GetItemWithId(reward.itemID) is { } definition)
                    _heroData.listItems.Add(Preview(definition, reward.levelBonus));

        foreach (var item in _heroData.listItems)
        {
            // An item of another type finds no slot; of two items of one type, the later one stays
            // in the slot.
            var slot = item.itemType switch
            {
                ItemType.Weapon => _itemEquipWeapon,
                ItemType.Armor => _itemEquipArmor,
                ItemType.Artifact => _itemEquipArtifact,
                _ => null,
            };
            slot?.EquipItem2(item, hero);
            if (item.itemType == ItemType.Weapon)
                Portrait(hero)?.UpdateAnimationWithItem(item, forceUpdateUI: false);
        }
    }

    /// <summary>
    /// Hero 3 gives pack 34; an ally, or a hero missing from the table such as 5, gives null.
    /// </summary>
    static InAppModel? PackOf(CharacterModel hero) =>
        !hero.isSupport && packOfHero.TryGetValue(hero.charID, out int packID)
            ? ListIAPManager.GetInstance().GetInAppModelWithPackID(packID)
            : null;

    /// <summary>
    /// Level and test mark are set on a copy, so the definition keeps its own. A bonus level of 0
    /// becomes 1, and 5 stays 5.
    /// </summary>
    static ItemModel Preview(ItemModel definition, int level)
    {
        var copy = new ItemModel();
        copy.CopyFromOther(definition);
        (copy.isTest, copy.level) = (true, Math.Max(level, 1));
        return copy;
    }

    void ShowLevelArea(CharacterModel hero)
    {
        // Below the cap the player can buy levels, so evolution is hidden.
        if (!HeroPrices.AtCap(hero))
        {
            btnLevelUp?.SetActive(true);
            lblUpgradeTitle?.Text = Lang.Text("upgrade");
            btnEvolution?.SetActive(false);
            return;
        }

        // At the cap the button stays for an ally, or where a title label can say that the level
        // is at its maximum.
        btnLevelUp?.SetActive(hero.isSupport || lblUpgradeTitle != null);
        lblUpgradeTitle?.Text = Lang.Text("max_level");
        // The costs come from the step to be reached: a hero on step 1 pays what the second entry
        // asks. At the last step, or with evolutionLevel 0, next is null, so the button and both
        // prices hide and the texts fall back to zero.
        var next = HeroPrices.Next(hero);
        btnEvolution?.SetActive(next != null);
        goldEvolution?.SetActive(next is { goldEvolution: > 0 });
        gemEvolution?.SetActive(next is { gemEvolution: > 0 });
        lblGoldEvolution?.Text = ZTHelper.FormatGameMoney(next?.goldEvolution ?? 0);
        lblGemEvolution?.Text = ZTHelper.FormatGameMoney(next?.gemEvolution ?? 0);
    }
}
