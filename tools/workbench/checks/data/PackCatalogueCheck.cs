/*
 * Checks the list of packs as a whole and then one by one. Packs compares the ids with a fixed
 * sequence, tests each pack's product id, discount and ally, and finally looks up single packs by
 * id for the promises tied to them. Holds answers whether a pack contains given goods, for allies
 * and heroes alike.
 */
namespace Quintar.Workbench.Checks.Data;

/// <summary>The packs sold for money: the ids that the shop's screens look for, in order, and what some must hold.</summary>
sealed class PackCatalogueCheck : DataCheck
{
    const int SubscriptionGems = 500;

    /// <summary>
    /// The second argument of Range is a count, not an end: Range(30, 10) is 30 to 39 and
    /// Range(300, 14) is 300 to 313. A new pack must be added here at the same place as in the
    /// data.
    /// </summary>
    static readonly int[] Ids =
    [
        .. Enumerable.Range(1, 9),
        20,
        21,
        .. Enumerable.Range(30, 10),
        .. Enumerable.Range(40, 11),
        PackKind.Subscription,
        .. Enumerable.Range(201, 9),
        PackKind.GoldenSpin,
        .. Enumerable.Range(300, 14),
        600,
        601,
    ];

    protected override Action[] Rules => [Packs];

    void Packs()
    {
        var packs = Open<ListInAppIAPSave>(DataFiles.Packs).listInAppModel;
        // A missing, extra, repeated or moved pack fails the whole comparison, so it gives one
        // problem that lists the full order.
        Require(
            packs.Select(pack => pack.packID).SequenceEqual(Ids),
            $"the packs must be, in this order: {string.Join(", ", Ids)}"
        );
        HashSet<string> products = [];
        foreach (var pack in Each(packs, "pack", pack => pack.packID))
        {
            // An empty product id is refused before it reaches the set, so it is reported for each
            // pack that has one.
            Require(pack.storePackName != "" && products.Add(pack.storePackName), "its product id must be its own");
            Require(pack.salePecent is >= 0 and < 100, "its discount must lie from 0 below 100");
            // Ally packs are numbered 200 above their ally: pack 203 must hold ally 3.
            if (PackKind.IsAlly(pack.packID))
                Require(
                    Holds(pack, BonusItems.BonusItemType.AllyHero, pack.packID - 200),
                    $"it must hold ally {pack.packID - 200}"
                );
        }

        LookAt(DataFiles.Packs);
        var adsPack = packs.Find(pack => pack.packID == PackKind.RemoveAds);
        // A missing pack is null, which matches no pattern, so absence is reported here as well.
        Require(
            adsPack is { removeAds: true, storePackName: RemoteAdsPackUI.Product },
            $"pack 7 removes ads and is sold as {RemoteAdsPackUI.Product}"
        );
        Require(
            packs.Find(pack => pack.packID == PackKind.Subscription)?.gem == SubscriptionGems,
            $"the subscription gives the {SubscriptionGems} gems that it promises"
        );
        // Goes from the hero to the pack, so a hero whose pack does not exist fails as well as one
        // whose pack holds something else.
        foreach (var (hero, packID) in HeroPacks.ByHero)
            Require(
                packs.Find(pack => pack.packID == packID) is { } heroPack
                    && Holds(heroPack, BonusItems.BonusItemType.MainHero, hero),
                $"pack {packID} must hold hero {hero}"
            );
    }

    static bool Holds(InAppModel pack, BonusItems.BonusItemType kind, int id) =>
        pack.listBonusItems.Exists(goods => goods.bonusItemTypes == kind && goods.itemID == id);
}
