namespace Quintar.Game.Economy.Packs;

/// <summary>
/// The Shop tab: one scrolling page. Offers and packs come first; the other parts of the shop add their sections below
/// through <see cref="AddSection"/>, in the order of their numbers.
/// </summary>
public static class ShopTabLayout
{
    /// <summary>Where the offers end; later sections take larger numbers.</summary>
    public const int OffersOrder = 0;

    static readonly int[] StorePacks = [46, 47, 48, 49];

    static List<(int Order, Func<Node> Build)> Sections => Shared<List<(int, Func<Node>)>>.GetOrCreate(() => []);

    /// <summary>Adds a section under the offers; call it once while the game is prepared.</summary>
    public static void AddSection(int order, Func<Node> build)
    {
        if (order <= OffersOrder)
            throw new ArgumentOutOfRangeException(nameof(order), "The offers come first.");
        Sections.Add((order, build));
    }

    public static Node Build() =>
        Scroller(
                Column(
                        28,
                        [
                            Divider(Key("shop_offers")),
                            ShopFeatureBoxLayout.Build(),
                            RemoteAdsPackLayout.Build(),
                            Banners(),
                            Divider(Key("shop_packs")),
                            Grid(2, 20, [.. StorePacks.Select(IAPPackCellLayout.Build)]),
                            .. Sections.OrderBy(section => section.Order).Select(section => section.Build()),
                        ]
                    )
                    .Pad(30, 24)
                    .FillWidth()
                    .Named("ShopSections")
            )
            .Fill()
            .Named("ShopTab");

    /// <summary>The subscription, the ally packs and the golden spin, each a card that opens its popup.</summary>
    static Node Banners() =>
        Column(
            16,
            Banner("Vip", "packs/vip", "vip_title", "vip_banner", Tone.Magic, () =>
                HomeController.instance?.ShowPopupVip()
            ),
            Banner("Allies", "packs/ally", "ally_pack", "ally_banner", Tone.Info, () =>
                MainController.GetInstance().showPopupAlliesPack()
            ),
            Banner("GoldenSpin", "wheels/golden", "golden_spin", "golden_banner", Tone.Gold, () =>
                MainController.GetInstance().ShowPopupLuckySpinGold()
            )
        );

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
            .FillWidth()
            .Named(name);
}
