/*
 * Checks the market, special offers and cities, and that recipes can be had and made. Market,
 * SpecialOffers and Cities each test one file by itself. Supply joins several: Supplied gathers
 * the materials and recipes that the market, offers and quests give, and each recipe is held
 * against that set. Craftable tells which materials come from a recipe, so that those need not be
 * supplied as such.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Workbench.Checks.Data;

/// <summary>
/// The black market, special offers and city tax. Levels drop no materials or recipes and boxes cannot hold them, so
/// the market, the special offers and the quests must between them supply, without money, all that a recipe needs.
/// </summary>
sealed class MarketCheck : DataCheck
{
    /// <summary>
    /// A day in seconds, 86400.
    /// </summary>
    const int Day = 24 * 60 * 60;
    static readonly TextAsset[] RecipeFiles =
    [
        DataFiles.WeaponRecipes,
        DataFiles.ArmourRecipes,
        DataFiles.ArtifactRecipes,
        DataFiles.MaterialRecipes,
    ];

    protected override Action[] Rules => [Market, SpecialOffers, Supply, Cities];

    void Market()
    {
        var market = Open<BlackMarketModel>(DataFiles.BlackMarket);
        // With 4 default and 2 extra slots, 6 offers would fill the market and leave none to
        // follow a sale, so 7 is the least that passes.
        Require(
            market.listItems.Count > market.defaultSlot + market.slotExpand,
            "it needs more offers than slots, so that a bought offer can be replaced"
        );
        Require(market.listSlotPruchase.Count >= market.slotExpand, "every extra slot needs a price");
        foreach (var offer in Each(market.listItems, "offer", offer => offer.itemID))
        {
            // Every offer needs a gem price: 50 gems with 50 off fails.
            Require(offer.gem - offer.gemSale > 0, "its gem price after its discount must be above 0");
            // Coins are optional, and 0 means no coin price. Once one is given, the discount must
            // leave something to pay.
            Require(
                offer.coins == 0 || offer.coins - offer.coinSale > 0,
                "its coin price after its discount must be above 0"
            );
            Require(offer.itemID == offer.items.itemID, "its id must be the id of what it sells");
            Require(offer.sale.Equals(offer.items.sale), "its sale and its goods' sale must be alike");
        }
    }

    void SpecialOffers()
    {
        var offers = Open<ListSpecialOfferModel>(DataFiles.SpecialOffers);
        // The bounds are exclusive, so exactly 86400 fails.
        Require(offers.timeReset is > 0 and < Day, "timeReset must be under a day");
        Require(
            offers.numbItem > 0 && offers.numbItem <= offers.listSpecialModel.Count,
            "numbItem must fit the offers"
        );
    }

    void Supply()
    {
        var supplied = Supplied();
        foreach (var file in RecipeFiles)
        {
            foreach (
                var recipe in Each(Open<ListCraftRecipeModel>(file).listCraftModel, "recipe", recipe => recipe.craftId)
            )
            {
                // A material recipe is sold under its own id; every other recipe is a recipe reward.
                Require(
                    supplied.Contains((BonusItemType.Recipe, recipe.craftId)),
                    "the recipe itself is not to be had"
                );
                // A material that a recipe makes is skipped because the material recipes are among
                // the files checked here: its own recipe must be supplied, and so must that
                // recipe's parts that no recipe makes.
                foreach (var part in recipe.listCraftItems.Where(part => !Craftable(part.itemId)))
                    Require(
                        supplied.Contains((BonusItemType.Material, part.itemId)),
                        $"material {part.itemId} is not to be had"
                    );
            }
        }
    }

    /// <summary>
    /// Item ids that the material recipes make, read when first asked for and then kept.
    /// </summary>
    HashSet<int>? craftable;

    bool Craftable(int materialID) =>
        (
            craftable ??= [
                .. Open<ListCraftRecipeModel>(DataFiles.MaterialRecipes).listCraftModel.Select(r => r.itemID),
            ]
        ).Contains(materialID);

    /// <summary>
    /// Each entry pairs the kind with the id, so recipe 5 does not count as material 5. Amounts are
    /// not recorded, only that a source exists.
    /// </summary>
    HashSet<(BonusItemType, int)> Supplied()
    {
        HashSet<(BonusItemType, int)> found = [];
        // Goods of other kinds are dropped, as recipes are not checked against them.
        void Add(BonusItems goods)
        {
            if (goods.bonusItemTypes is BonusItemType.Material or BonusItemType.Recipe)
                found.Add((goods.bonusItemTypes, goods.itemID));
        }

        var market = Open<BlackMarketModel>(DataFiles.BlackMarket);
        market.listItems.ForEach(offer => Add(offer.items));
        foreach (var offer in Open<ListSpecialOfferModel>(DataFiles.SpecialOffers).listSpecialModel)
        {
            // Such an offer holds no goods itself but the id of a market offer, so the goods are
            // looked up there. An id that the market lacks adds nothing.
            if (offer.items.bonusItemTypes == BonusItemType.BlackMarketItem)
            {
                if (market.listItems.Find(item => item.itemID == offer.items.itemID) is { } sold)
                    Add(sold.items);
            }
            else
                Add(offer.items);
        }
        // Counts the rewards of every step of both story and daily quests.
        foreach (var file in new[] { DataFiles.StoryQuests, DataFiles.DailyQuests })
        foreach (var quest in Open<ListQuestModel>(file).listQuestModel)
        foreach (var reward in quest.listQuestType.SelectMany(step => step.RewardItems))
            Add(reward.items);
        return found;
    }

    void Cities()
    {
        // This file is loaded with DataJson.Strict and not through Open, so the current file has
        // to be set by hand.
        LookAt(CityTaxAssetData.File);
        var cities = CityTaxAssetData.File.Load<CityTaxAssetData>(DataJson.Strict).listCityTaxModel;
        Require(cities.Select(city => city.id).SequenceEqual([1, 2, 3]), "the cities must be 1, 2 and 3, in order");
        // Bonuses of 100 and 100 pass, as each may equal the one before; 120 and 110 fail.
        foreach (var city in Each(cities, "city", city => city.id))
            Require(
                city._2starBonus >= 100 && city._3starBonus >= city._2starBonus,
                "its star bonuses must rise from 100"
            );
    }
}
