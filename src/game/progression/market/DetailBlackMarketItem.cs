/*
 * Shows one market offer in full and sells it. ShowGameItemDetail remembers the offer and the
 * market cell it came from, writes price and sale, and lets ShowGoods pick the panel for the kind
 * of goods. BuyItem reads those two fields, checks the price and asks for confirmation; Confirmed
 * then leaves the sale itself to the cell. ShowGameItemDetail must therefore run before the buy
 * button can do anything.
 */
using Quintar.Game.Economy.Lootbox;
using Quintar.Game.Progression.Allies;
using Quintar.Game.Progression.Crafting;
using Quintar.Game.Progression.Heroes;
using Quintar.Game.Progression.Items;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Progression.Market;

/// <summary>
/// A black-market offer up close: the panel of what it gives (an item, a hero, an ally, a box or a recipe), its price,
/// and the buy button. Goods of any other kind get the plain picture and name.
/// </summary>
public sealed class DetailBlackMarketItem : Behaviour, IBlackMarketDetail
{
    public Node? itemDetailObj;
    public ItemDetailUIController? itemDetail;
    public Node? heroDetailObj;
    public HeroUIController? heroDetail;
    public Node? alliesDetailObj;
    public HeroSupportDetailUI? alliesDetail;
    public Node? lootBoxDetail;
    public PopupLootBoxInfo? lootBoxInfo;
    public Node? recipeDetail;
    public RecipeDetailUI? recipeDetailUI;
    public Node? otherDetailObj;
    public CellView? imgItem;
    public Label? lblName;
    public Label? lblKind;
    /// <summary>
    /// The price and sale parts are arrays, so a layout may show the same value in several places;
    /// empty arrays are simply passed over.
    /// </summary>
    public Node[] gemObj = [];
    public Node[] coinObj = [];
    public Node[] saleObj = [];
    public Label[] lblGems = [];
    public Label[] lblCoins = [];
    public Label[] lblSale = [];
    /// <summary>
    /// The cell and the offer are set together by ShowGameItemDetail, and BuyItem does nothing
    /// while either is missing.
    /// </summary>
    public ItemBlackMarketUI? itemSelect;
    public BlackMarketItemModel? curItem;
    public PopupController popup = null!;

    public void ShowGameItemDetail(BlackMarketItemModel blackMarketItem, ItemBlackMarketUI itemSelect)
    {
        (this.itemSelect, curItem) = (itemSelect, blackMarketItem);
        var price = BlackMarketManager.PriceOf(blackMarketItem);
        bool coins = price.currency == MarketCurrency.Coins;
        foreach (var marker in gemObj)
            marker.SetActive(!coins);
        foreach (var marker in coinObj)
            marker.SetActive(coins);
        // Only the labels of the offer's own currency are written; the others sit under markers
        // that were just hidden and may hold an old price.
        foreach (var label in coins ? lblCoins : lblGems)
            label.Text = ZTHelper.FormatGameMoney(price.amount);

        var goods = blackMarketItem.items;
        // The sale text is written even at 0, as "-0%", but its marker is then hidden.
        foreach (var marker in saleObj)
            marker.SetActive(goods.sale > 0);
        foreach (var label in lblSale)
            label.Text = "-" + goods.sale + "%";
        lblKind?.Text = KindOf(goods);
        ShowGoods(goods);
    }

    /// <summary>The panel of the goods' kind, the others hidden.</summary>
    void ShowGoods(BonusItems goods)
    {
        var definitions = GameDataManager.GetInstance();
        // Each case both tests the kind and looks up the definition. When the lookup gives null
        // the case doesn't match, and control falls out of the switch to the plain picture and
        // name.
        switch (goods.bonusItemTypes)
        {
            // Raid tickets are known by ID and not by kind, so this case must stand first;
            // otherwise a ticket could match the case of its kind and open that panel.
            case var _ when goods.itemID == RaidTicketID:
                break;
            case BonusItemType.ItemWeapon
            or BonusItemType.ItemArmor
            or BonusItemType.ItemArtifact
            or BonusItemType.Material when ItemModel.Preview(goods.itemID, goods.levelBonus) is { } item:
                Only(itemDetailObj);
                // Goods on offer have no worn item beside them, so nothing is passed to compare
                // with.
                itemDetail?.SetItemDetail(item, null);
                return;
            case BonusItemType.AllyHero when definitions.GetAlliesHeroWithID(goods.itemID) is { } ally:
                Only(alliesDetailObj);
                alliesDetail?.SetHeroData(ally, 0);
                return;
            case BonusItemType.MainHero when definitions.GetMainHeroWithId(goods.itemID) is { } hero:
                Only(heroDetailObj);
                ShowHero(hero);
                return;
            case BonusItemType.LootBox
                when LootBoxManager.GetInstance().GetTreaSureModelWithID(goods.itemID) is { } box:
                Only(lootBoxDetail);
                lootBoxInfo?.SetLootBoxData(box, 0, false);
                return;
            case BonusItemType.Recipe when CraftManager.GetInstance().GetCraftModelByID(goods.itemID) is { } recipe:
                Only(recipeDetail);
                recipeDetailUI?.SetRecipeDetail(recipe);
                return;
        }

        // Raid tickets, and goods whose definition is missing, are shown by their picture and name.
        Only(otherDetailObj);
        var look = RewardLook.Of(goods);
        imgItem?.Show(look.Grade, look.Picture, look.Footer);
        lblName?.Text = look.Name;
    }

    /// <summary>The hero as a preview: what the offer sells, not a hero to level up or lead from here.</summary>
    void ShowHero(CharacterModel hero)
    {
        if (heroDetail is not { } panel)
            return;

        // The hero is set before the two areas below are hidden, since filling the panel can bring
        // them back.
        panel.SetHeroData(hero);
        // The level-up and buy areas share one place, which the panel fills again each time it shows.
        panel.listBtnUpgrade?.Parent?.SetActive(false);
        panel._btnUseState?.Node.SetActive(false);
    }

    /// <summary>
    /// Shows the given pane and hides the rest by comparing references. Passing null hides every
    /// pane that exists.
    /// </summary>
    void Only(Node? pane)
    {
        foreach (var panel in new[] { itemDetailObj, heroDetailObj, alliesDetailObj, lootBoxDetail, recipeDetail })
            panel?.SetActive(panel == pane);
        otherDetailObj?.SetActive(otherDetailObj == pane);
    }

    /// <summary>
    /// The ticket arm comes first for the same reason as in ShowGoods. Weapons, armour, artifacts
    /// and kinds not named here share the general item word.
    /// </summary>
    static string KindOf(BonusItems goods) =>
        goods.bonusItemTypes switch
        {
            _ when goods.itemID == RaidTicketID => Lang.Text("raid_ticket"),
            BonusItemType.Recipe => Lang.Text("market_recipe"),
            BonusItemType.Material => Lang.Text("market_material"),
            BonusItemType.AllyHero => Lang.Text("market_ally"),
            BonusItemType.MainHero => Lang.Text("market_hero"),
            BonusItemType.LootBox => Lang.Text("market_box"),
            _ => Lang.Text("market_item"),
        };

    /// <summary>
    /// The offer and cell are copied into locals that the confirmation captures, so a later change
    /// of the fields can't switch what is bought. A price that refuses ends here, before the player
    /// is asked.
    /// </summary>
    public void BuyItem()
    {
        if (curItem is not { } offer || itemSelect is not { } cell)
            return;

        var price = BlackMarketManager.PriceOf(offer);
        if (price.Refuses())
            return;

        bool coins = price.currency == MarketCurrency.Coins;
        string text = Lang.Format(coins ? "buy_item_coins_msg" : "buy_item_gem_msg", price.amount);
        AppShell.Current.ShowPopupConfirm("", text, Lang.Text("buy"), () => Confirmed(offer, cell));
    }

    /// <summary>
    /// The confirmation closes first, whatever comes of the sale. If Sell returns false, this popup
    /// stays open on the same offer; otherwise it closes and the cell is reset, using the cell
    /// captured when buy was pressed.
    /// </summary>
    void Confirmed(BlackMarketItemModel offer, ItemBlackMarketUI cell)
    {
        ClosePopups.Confirm();
        if (!cell.Sell(offer))
            return;

        popup.ClosePopup();
        cell.ResetItemAfterBuy();
    }
}
