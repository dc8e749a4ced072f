/*
 * Shows one gun and carries out what the player does with it. SetItemDetail stores the gun, writes
 * what stays fixed and calls ReloadWeaponData, which redraws the level, prices, bars, perk, wearer
 * and buttons. Levelling up and buying pay through Ledger, and equipping goes through Wardrobe;
 * each stops early if its step is refused. After a level-up or an equip the panel redraws itself
 * and tells the hero screen beside it, if there is one. The methods share curItem and itemCompare,
 * so a comparison should be set before the gun is shown.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>
/// One gun on show: its stats against its evolution's best, its level-up for scrap, fitting it on the hero beside it,
/// buying it for gems, and the way to fusion. A preview shows the numbers only.
/// </summary>
public sealed class WeaponDetailUI : Behaviour
{
    public ItemModel? curItem;
    public ItemModel? itemCompare;
    public WeaponUICell? weaponUICell;
    public WeaponDetailUI? itemCompareUI;
    public IHeroDetailPanel? heroDetailUI;

    /// <summary>Whom the panel equips when no hero screen is beside it.</summary>
    public CharacterModel? equipFor;

    public Label? lblRank;
    public Label? lblLevel;
    public Label? lblName;
    public Label? lblItemType;
    public Label? lblCoinsUpgrade;
    public Label? lblCashBuy;
    public Label? lblRarity;
    public Image imgWeapon = null!;
    public GameStatUI gameStatDamage = null!;
    public GameStatUI gameStatFireRate = null!;
    public GameStatUI gameStatCrit = null!;
    public ItemStarUI? itemStarUI;
    public Node? upgradeParticle;
    public Node? imgHero;
    public Image? imgHeroPortrait;
    public Label? lblHeroName;
    public Node? reSearchSKillObj;
    public Label? lblSkillName;
    public Label? lblSkillDes;
    public Image? imgSkill;
    public Node? emptyObj;
    public Node? detailObj;

    /// <summary>Carries the gun's name, so it goes with the gun.</summary>
    public Node? ribbonObj;

    public ButtonView? btnUpgrade;
    public ButtonView? btnEquip;
    public ButtonView? btnBuy;
    public ButtonView? btnFusion;

    /// <summary>Asked when the panel has fitted a gun, to put away the screen around it.</summary>
    public Action? onEquipped;

    /// <summary>
    /// The hero screen's current hero comes first; equipFor counts only when there is no such
    /// screen or it has no hero.
    /// </summary>
    public CharacterModel? Hero => heroDetailUI?.curHero ?? equipFor;

    /// <summary>
    /// A null gun swaps in the empty notice and returns, leaving the old texts in the hidden
    /// detail. The cell is the list entry that opened the panel, kept so that its level can be
    /// refreshed.
    /// </summary>
    public void SetItemDetail(ItemModel? itemModel, WeaponUICell? weaponUICell)
    {
        (curItem, this.weaponUICell) = (itemModel, weaponUICell);
        emptyObj?.SetActive(itemModel == null);
        detailObj?.SetActive(itemModel != null);
        ribbonObj?.SetActive(itemModel != null);
        if (itemModel == null)
            return;

        var row = itemModel.CurrentRow();
        itemStarUI?.SetStar(itemModel.evolutionLevel);
        lblRank?.Text = Lang.Format("rank_grade", row.itemRank);
        lblName?.Text = ItemNames.Of(itemModel);
        lblItemType?.Text = ItemNames.KindOf(itemModel.bulletModel.bulletType);
        lblRarity?.Text = Lang.Text(ItemGrades.GradeName(itemModel.gameItemType));
        imgWeapon.Sprite = itemModel.sprItem;
        ReloadWeaponData();
    }

    /// <summary>
    /// Only stores the item; the bars follow at the next ReloadCompareData, which SetItemDetail
    /// reaches through ReloadWeaponData.
    /// </summary>
    public void SetItemCompare(ItemModel? itemCompare) => this.itemCompare = itemCompare;

    /// <summary>
    /// Rereads everything that a level-up or a change of wearer can alter, so call it after
    /// changing the gun in place.
    /// </summary>
    public void ReloadWeaponData()
    {
        if (curItem is not { } item)
            return;

        var row = item.CurrentRow();
        lblLevel?.Text = Phrases.Level($"{item.level}<color=#a9a3d6>/{row.maxLevel}</color>");
        lblCashBuy?.Text = ZTHelper.FormatGameMoney(item.gemUnlock);
        btnBuy?.Price?.Text = ZTHelper.Priced(1, item.gemUnlock);
        // At the level cap there is no next price, so both price labels show the top-level text
        // instead.
        bool top = ItemPrices.AtCap(item);
        btnUpgrade
            ?.Price
            ?.Text = top ? Lang.Text("max_level") : ZTHelper.Priced(ItemPrices.ScrapSign, ItemPrices.Scrap(item));
        lblCoinsUpgrade?.Text = top ? Lang.Text("max_level") : ZTHelper.FormatGameMoney(ItemPrices.Scrap(item));
        ReloadCompareData();
        ShowResearch(item);
        // The list entry prints the level too and would otherwise keep the old one.
        weaponUICell?.ReloadData();
        ShowWearer(item);
        ShowControls(item);
    }

    public void ReloadCompareData()
    {
        if (curItem is not { } item)
            return;

        gameStatDamage.SetItemStat(item, GameStatType.Damage, itemCompare);
        gameStatFireRate.SetItemStat(item, GameStatType.FirRate, itemCompare);
        gameStatCrit.SetItemStat(item, GameStatType.Crit, itemCompare);
    }

    /// <summary>
    /// Works only on an owned gun below its cap; at the cap the player gets an alert and nothing is
    /// spent.
    /// </summary>
    public void UpgradeAction()
    {
        if (curItem is not { } item || !IsOwned(item))
            return;

        if (ItemPrices.AtCap(item))
        {
            AppShell.Current.ShowAlert("", Lang.Text("alert_gun_top_level"));
            return;
        }

        // The level-up is handed to the ledger together with its cost and is not called here. If
        // Spend returns false, the sound, sparkle and redraw are skipped.
        void Raise() => ItemSpending.RaiseLevels(item, 1);
        if (!Ledger.Spend(ItemPrices.Level(item), CurrencyDestination.UpgradingItem, Raise, ItemSpending.ShortOfScrap))
            return;

        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        ItemSpending.Sparkle(upgradeParticle);
        ReloadWeaponData();
        // The panel beside this one may measure its gun against the one just raised, so its bars
        // are drawn again.
        itemCompareUI?.ReloadCompareData();
        heroDetailUI?.ReloadData(true);
    }

    /// <summary>
    /// onEquipped is invoked only after a successful fitting, so a refusal leaves the surrounding
    /// screen open.
    /// </summary>
    public void EquipAction()
    {
        if (curItem == null || !EquipItem(curItem, itemCompare))
            return;

        onEquipped?.Invoke();
    }

    /// <summary>Fits the gun, armour or artifact on the hero; its former wearer takes the hero's old one.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool EquipItem(ItemModel item, ItemModel? oldItem)
    {
        // Equipping needs both a chosen hero and that hero's saved row, because Wardrobe writes
        // the worn stack into the row and not into the hero's definition.
        if (Hero is not { } hero || PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) is not { } row)
            return false;

        if (!Wardrobe.CanWear(item.itemType) || !IsOwned(item))
            return false;

        var takenOff = Wardrobe.PutOn(row, item);
        SoundManager.instance.PlaySound(SoundManager.Equip_sfx);
        // The screens are drawn again only once every row has changed.
        heroDetailUI?.EquipItem(item, takenOff ?? oldItem);
        ReloadWeaponData();
        return true;
    }

    /// <summary>
    /// The price is the gun's own gem price. The items-changed event is raised only after the
    /// ledger reports success, so its listeners see the new gun.
    /// </summary>
    public void BuyItemAction()
    {
        if (curItem is not { } item)
            return;

        if (!Ledger.Spend(new Cost(Gems: item.gemUnlock), CurrencyDestination.UpgradingItem, () => Add(item)))
            return;

        PlayerEvents.Instance.RaiseItemsChanged();
        SoundManager.instance.PlaySound(SoundManager.Buy);
    }

    /// <summary>
    /// Looks the gun up by item ID, not by stack, to choose between the two ways of adding it; the
    /// longer call is for an ID the player doesn't have yet.
    /// </summary>
    static void Add(ItemModel item)
    {
        var player = PlayerState.Model;
        if (player.GetItemModelWithID(item.itemID) != null)
            player.AddNewItems(item);
        else
            player.AddNewItems(item, 1, 1);
    }

    public void FusionItem() => GamePopupController.GetInstance()?.ShowPopupFusion();

    /// <summary>
    /// An owned gun has a stack number above 0 and is not a test item. The pattern also answers
    /// false for null.
    /// </summary>
    static bool IsOwned(ItemModel item) => item is { isTest: false, counterID: > 0 };

    /// <summary>
    /// Owned guns need a stack number above 0 and guns for sale need exactly 0, so upgrade and buy
    /// are never shown together. With stack 0 and a gem price of 50, only buy appears; with stack
    /// 7, upgrade appears and buy does not.
    /// </summary>
    void ShowControls(ItemModel item)
    {
        bool owned = IsOwned(item);
        btnUpgrade?.Node.SetActive(owned);
        btnFusion?.Node.SetActive(owned && GamePopupController.GetInstance() != null);
        btnEquip?.Node.SetActive(owned && Hero != null && Wardrobe.CanWear(item.itemType));
        btnBuy?.Node.SetActive(item is { isTest: false, counterID: 0, gemUnlock: > 0 });
        // A gun for another character type keeps its equip button in view but disabled; type All
        // fits every hero.
        if (btnEquip != null && Hero is { } hero)
            btnEquip.Interactable =
                item.characterType == CharacterType.All || item.characterType == hero.characterTypes;
    }

    void ShowWearer(ItemModel item)
    {
        if (imgHero == null)
            return;

        // Wardrobe marks a gun worn by an ally with wearer ID 0, so the badge appears for main
        // heroes only.
        var wearer = item.heroQuipID > 0 ? PlayerState.Model.GetMainHeroWithId(item.heroQuipID) : null;
        imgHero.SetActive(wearer != null);
        lblHeroName?.Text = wearer == null ? "" : HeroNames.Own(wearer);
        imgHeroPortrait?.Sprite = wearer == null ? null : HeroPortrait(wearer.charID);
    }

    /// <summary>
    /// The perk area is hidden when no research belongs to the gun.
    /// </summary>
    void ShowResearch(ItemModel item)
    {
        var perk = ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithITem(item);
        reSearchSKillObj?.SetActive(perk != null);
        if (perk == null)
            return;

        // Levels count from 1 and the list from 0, so the level is held within the list and
        // lowered by one. With five levels, a current level of 0 or 1 reads index 0, and 7 reads
        // index 4.
        var level = perk.listSkillLevel.ElementAtOrDefault(Math.Clamp(perk.curLevel, 1, perk.listSkillLevel.Count) - 1);
        lblSkillName?.Text = Lang.Format("perk_level", DataTexts.Name(DataTexts.Research, perk.skillID), perk.curLevel);
        lblSkillDes?.Text = Phrases.Perk(
            DataTexts.Description(DataTexts.Research, perk.skillID),
            level?.percentUp ?? 0
        );
        imgSkill?.Sprite = perk.sprItem;
    }

    static Sprite? HeroPortrait(int charID) =>
        GameAssetDataManager._instance.heroSkillIConData.GetHeroIconSprite(charID);
}
