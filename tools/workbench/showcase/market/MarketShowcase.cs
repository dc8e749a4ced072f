/*
 * Shows the market's screens over the shop's shell, by three routes. Section puts a single part of
 * the Shop tab on a page of its own, and Detail goes on from there to swap the first offer and
 * open its panel. Popups are asked of the shell directly. ShopStop instead plays a script from the
 * splash to the real Shop tab and scrolls that.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Shop;

namespace Quintar.Workbench.Showcase.Market;

/// <summary>The market's screens over the shell, each working: the buttons charge, grant and save.</summary>
sealed class MarketShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("market/black-market", game => Section(game, BlackMarketLayout.Build)),
            new("market/black-market-vip", game => Section(game, BlackMarketLayout.Build, vip: true)),
            new("market/black-market-detail", game =>
            {
                // Has to run before the next line, because it puts up the page whose cells
                // BlackMarket.Instance then gives access to.
                Section(game, BlackMarketLayout.Build);
                BlackMarket.Instance!.listItemBlackMarketUI[0].ShowItemInfo();
                game.Wait(1);
            }),
            Detail("item", BonusItems.BonusItemType.ItemWeapon, 7),
            Detail("hero", BonusItems.BonusItemType.MainHero, 3),
            Detail("ally", BonusItems.BonusItemType.AllyHero, 2),
            Detail("box", BonusItems.BonusItemType.LootBox, 2),
            Detail("recipe", BonusItems.BonusItemType.Recipe, 7),
            new("market/gem-packs", game => Section(game, MoneyLayout.BuildSection)),
            new("market/gem-shop", game => ShopShowcase.Shell(game, shell => shell.ShowPopupMoney())),
            new("market/exchange", game => ShopShowcase.Shell(game, shell => shell.ShowPopupExchangeGem())),
            new("market/city-tax", game => ShopShowcase.Shell(game, shell => shell.ShowPopupCityTax(), "late")),
            new("market/city-tax-locked", game => ShopShowcase.Shell(game, shell => shell.ShowPopupCityTax())),
            new("market/special-offers", game => Section(game, SpecialOfferLayout.Build)),
            new("market/shop-tab-chests", game => ShopStop(game, shop => shop.ScrollToLootBox())),
            new("market/shop-tab-gems", game => ShopStop(game, shop => shop.ScrollToGem())),
            new("market/shop-tab-black-market", game => ShopStop(game, shop => shop.ScrollToBlackMarket())),
        ];

    /// <summary>The detail of an offer of goods of one kind, put in the first cell: each kind has its own panel.</summary>
    static Entry Detail(string name, BonusItems.BonusItemType kind, int id) => new("market/detail-" + name, game =>
        {
            Section(game, BlackMarketLayout.Build);
            var cell = BlackMarket.Instance!.listItemBlackMarketUI[0];
            // The id is given twice, on the offer and on the goods inside it, and the two must
            // agree; the kind beside the inner one says what sort of thing the id names.
            var offer = new BlackMarketItemModel
            {
                itemID = id,
                gem = 120,
                items = new BonusItems
                {
                    bonusItemTypes = kind,
                    itemID = id,
                    numbItems = 1,
                    sale = 20,
                },
            };
            // The cell takes the offer before the detail opens, since ShowItemInfo has no argument
            // and goes by what the cell holds.
            cell.SetBlackMarketItem(offer);
            cell.ShowItemInfo();
            game.Wait(1);
        });

    /// <summary>The Shop tab, brought to one of its stops.</summary>
    static void ShopStop(Driver game, Action<TabShopController> scroll)
    {
        // The script must run to its end first: the tab searched for on the next line is on the
        // stage only once the home screen has been reached.
        Script.Play(game, ToShop);
        scroll(Stage.Find<TabShopController>()!);
        game.Wait(1);
    }

    const string ToShop =
        "save middle\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5\ntap TabBar/Shop\nwait 1\n";

    /// <summary>A Shop-tab section on its own page, scrolled as the tab scrolls it.</summary>
    static void Section(Driver game, Func<Node> build, bool vip = false) => ShopShowcase.Shell(game, _ =>
        {
            // The level is written before build runs, so the section is made with it already in
            // place. Without the flag it is set to 0, whatever level the save came with. The
            // builder is passed as a function for the same reason: it may run only once the shell
            // is up.
            PlayerState.Record.vipLevel = vip ? 2 : 0;
            Stage.Add(Screen(5, Backdrop("scenery/home"), Scroller(build().Pad(30, 24)).Margin(top: 180)));
        });
}
