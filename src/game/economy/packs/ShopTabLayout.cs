namespace Quintar.Game.Economy.Packs;

/// <summary>
/// The Shop tab: one scrolling page in four parts, each starting at a fixed place so that the tab can be sent to it:
/// the offers and packs at the top, then the chests, the gems and the market. The other parts of the shop add their
/// sections through <see cref="AddSection"/>; the number of a section says which part it joins, and its place there.
/// </summary>
public static class ShopTabLayout
{
    /// <summary>Where the offers end; later sections take larger numbers.</summary>
    public const int OffersOrder = 0;

    /// <summary>The first number of each part below the offers.</summary>
    public const int ChestsOrder = 15;
    public const int GemsOrder = 30;
    public const int MarketOrder = 40;

    const float SectionGap = 28;
    const float PageTop = 24;
    const float BannerWidth = 780;

    static readonly int[] StorePacks = [46, 47, 48, 49];

    static List<(int Order, Func<Node> Build)> Sections => Shared<List<(int, Func<Node>)>>.GetOrCreate(() => []);

    /// <summary>Adds a section under the offers; call it once while the game is prepared.</summary>
    public static void AddSection(int order, Func<Node> build)
    {
        if (order <= OffersOrder)
            throw new ArgumentOutOfRangeException(nameof(order), "The offers come first.");
        Sections.Add((order, build));
    }

    public static Node Build()
    {
        var tab = new TabShopController();
        var offers = Part(
            "ShopOffers",
            TabShopController.LootBoxStop - PageTop,
            [Divider(Key("shop_offers")), ShopFeatureBoxLayout.Build(), Banners(), .. Between(OffersOrder, ChestsOrder)]
        );
        var chests = Part(
            "ShopChests",
            TabShopController.GemStop - TabShopController.LootBoxStop,
            Between(ChestsOrder, GemsOrder)
        );
        var gems = Part(
            "ShopGems",
            TabShopController.BlackMarketStop - TabShopController.GemStop,
            [.. Between(GemsOrder, MarketOrder), Divider(Key("shop_packs")), StorePackRow()]
        );
        var market = Column(SectionGap, Between(MarketOrder, int.MaxValue)).FillWidth().Named("ShopMarket");
        (tab.lootBoxObj, tab.gemObj, tab.blackMarketObj) = (chests, gems, market);
        return Scroller(
                Column(0, offers, chests, gems, market)
                    .Pad(30, PageTop)
                    .FillWidth()
                    .Named("ShopSections")
                    .Ref(out tab.contentPanel)
            )
            .Ref<ScrollList>(out tab.scrollRect)
            .Fill()
            .Named("ShopTab")
            .With(tab);
    }

    /// <summary>A part of the page: it takes exactly its room, so that the next one starts at its stop.</summary>
    static Node Part(string name, float height, IEnumerable<Node> sections) =>
        Column(SectionGap, sections).Packed(Align.Start).Height(height).FillWidth().Named(name);

    static IEnumerable<Node> Between(int from, int below) =>
        Sections
            .Where(section => section.Order >= from && section.Order < below)
            .OrderBy(section => section.Order)
            .Select(section => section.Build());

    /// <summary>The coin packs, side by side, under the gems.</summary>
    static Node StorePackRow() =>
        Scroll(Row(20, StorePacks.Select(IAPPackCellLayout.Build)).Pad(0, 4), sideways: true)
            .FillWidth()
            .Named("StorePacks");

    /// <summary>The remove-ads offer, the subscription, the ally packs and the golden spin, side by side.</summary>
    static Node Banners() =>
        Scroll(
                Row(
                        20,
                        RemoteAdsPackLayout.Build().Width(BannerWidth),
                        Banner("Vip", "packs/vip", "vip_title", "vip_banner", Tone.Magic, () =>
                            HomeScreen.Current?.ShowPopupVip()
                        ),
                        Banner("Allies", "packs/ally", "ally_pack", "ally_banner", Tone.Info, () =>
                            AppShell.Current.showPopupAlliesPack()
                        ),
                        Banner("GoldenSpin", "wheels/golden", "golden_spin", "golden_banner", Tone.Gold, () =>
                            AppShell.Current.ShowPopupLuckySpinGold()
                        )
                    )
                    .Pad(0, 4),
                sideways: true
            )
            .FillWidth()
            .Named("Banners");

    static Node Banner(string name, Sprite picture, string title, string note, Tone tone, Action open) =>
        Card(
                Row(
                    20,
                    Icon(picture, 130),
                    Column(4, Heading(Key(title), 36).LeftAligned(), DimText(Key(note), 26).LeftAligned()).Grow(),
                    Button(Key("open"), tone, open).Named("Open")
                ),
                tone
            )
            .Width(BannerWidth)
            .FillHeight()
            .Named(name);
}
