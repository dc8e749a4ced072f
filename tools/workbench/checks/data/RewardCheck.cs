/*
 * Goes through the data files that hand out rewards and tests what they promise. Rules lists the
 * passes; each opens its own data, walks the entries with Each and hands the reward lines to
 * Check, along with the RewardRoad values that those rewards travel. Both overloads of Check end
 * in the same tests: each given road must grant the kind, the catalogue must know the kind and id,
 * and the count must suit the kind. Boxes and Events also test rules of their own, and raid
 * tickets in the market and among event prizes are passed over.
 */
namespace Quintar.Workbench.Checks.Data;

/// <summary>Every reward names something that exists, and survives each road that it can take.</summary>
sealed class RewardCheck : DataCheck
{
    readonly Catalogue catalogue = new();

    protected override Action[] Rules =>
        [Boxes, Packs, Market, SpecialOffers, Gifts, StarSteps, CityGifts, Quests, Events];

    void Boxes()
    {
        var boxes = Open<ListTreaSureModelSave>(DataFiles.LootBoxes).listTreaSureModel;
        RequireIds(boxes.Select(box => box.id), "box", 1, 4);
        foreach (var box in Each(boxes, "box", box => box.id))
        {
            // Box 1 must have the treasureType whose value is 0 and box 4 the one whose value is
            // 3. The id may not exceed the number of box slugs.
            Require(
                (int)box.treasureType == box.id - 1 && box.id <= Slugs.Boxes.Length,
                "treasureType must be the id less 1"
            );

            // The grades are rolled one after the other, so even one with a rate of 0 can come up.
            List<TreasureItemModel>[] grades =
            [
                box.listItemsNormal,
                box.listItemsMedium,
                box.listItemsHard,
                box.listItemsSuperHard,
            ];
            // An empty grade adds nothing to the loop below, so it has to be caught here.
            Require(grades.All(grade => grade.Count > 0), "each of its four grades needs a prize");
            // A prize must pass both roads, which leaves equipment and MainHero: Material, for
            // example, is in the loot grant but not in the claim popup, so it is reported.
            foreach (var prize in grades.SelectMany(grade => grade))
                Check(prize.items, prize.numb, RewardRoad.LootPrize, RewardRoad.ClaimPopup);
        }
    }

    void Packs()
    {
        foreach (var pack in Each(Open<ListInAppIAPSave>(DataFiles.Packs).listInAppModel, "pack", pack => pack.packID))
        {
            // Holds for ids 201 to 209 with at least one AllyHero reward, and then frees the whole
            // pack from the popup's list. An AllyHero in pack 210 is still reported, as ClaimPopup
            // lacks that kind.
            bool isAllyPack =
                pack.listBonusItems.Exists(reward => reward.bonusItemTypes == BonusItems.BonusItemType.AllyHero)
                && pack.packID is > 200 and < 210;
            foreach (var reward in pack.listBonusItems)
                Check(
                    reward,
                    reward.numbItems,
                    isAllyPack ? [RewardRoad.General] : [RewardRoad.General, RewardRoad.ClaimPopup]
                );
        }
    }

    void Market()
    {
        foreach (
            var offer in Each(Open<BlackMarketModel>(DataFiles.BlackMarket).listItems, "offer", offer => offer.itemID)
        )
        {
            // An offer with the raid ticket's id skips Check altogether, its count included.
            if (offer.items.itemID != BonusItems.RaidTicketID)
                Check(offer.items, offer.items.numbItems, RewardRoad.General);
        }
    }

    void SpecialOffers()
    {
        foreach (
            var offer in Each(Open<ListSpecialOfferModel>(DataFiles.SpecialOffers).listSpecialModel, "offer", offer =>
                offer.id
            )
        )
            Check(offer.items, offer.items.numbItems, RewardRoad.SpecialOffer);
    }

    void Gifts()
    {
        // Both files have the same shape but not the same road: Material passes in the daily gift
        // and is reported in the seven-day one, while Scrap does the reverse.
        foreach (
            var (file, road) in new[]
            {
                (DataFiles.DailyGift, RewardRoad.General),
                (DataFiles.SevenDayGift, RewardRoad.ClaimPopup),
            }
        )
        {
            foreach (var gift in Each(Open<ListDailyGiftModel>(file).listDailyBonusModel, "day", gift => gift.day))
                gift.listBonusItem.ForEach(reward => Check(reward, reward.numbItems, road));
        }
    }

    void StarSteps()
    {
        // These lines hold kind, value and count as separate fields, not as a BonusItems, so they
        // call the overload that takes them apart; bonusValue serves as the id.
        foreach (
            var step in Each(Open<StarRewardAssetData>(DataFiles.StarRewards).listStarRewardModel, "step", step =>
                step.id
            )
        )
            step.listbonusItem.ForEach(line =>
                Check(line.bonusItemTypes, line.bonusValue, line.numbBonus, [RewardRoad.StarStep])
            );
    }

    /// <summary>A city's daily gift is claimed as a star step is.</summary>
    void CityGifts()
    {
        LookAt(CityTaxAssetData.File);
        var cities = CityTaxAssetData.File.Load<CityTaxAssetData>(DataJson.Strict).listCityTaxModel;
        foreach (var city in Each(cities, "city", city => city.id))
            city.listbonusItem.ForEach(line =>
                Check(line.bonusItemTypes, line.bonusValue, line.numbBonus, [RewardRoad.StarStep])
            );
    }

    void Quests()
    {
        foreach (var file in new[] { DataFiles.StoryQuests, DataFiles.DailyQuests })
        {
            foreach (var quest in Each(Open<ListQuestModel>(file).listQuestModel, "quest", quest => quest.id))
            {
                // Rewards of all the quest's steps are flattened into one run. Treasure is
                // reported here, though a pack may hold it.
                foreach (var reward in quest.listQuestType.SelectMany(step => step.RewardItems))
                    Check(reward.items, reward.numb, RewardRoad.Quest);
            }
        }
    }

    void Events()
    {
        var prizes = Open<ListPrizeDetailModel>(DataFiles.EventPrizes).listPrizeModel;
        foreach (var prize in Each(prizes, "prize", prize => prize.id))
        {
            foreach (var line in prize.listItemsNormal.Where(line => line.items.itemID != BonusItems.RaidTicketID))
                Check(line.items, line.numb, RewardRoad.LootPrize);
        }

        // Walks the enum, not the file, so a rarity added to GameItemsType calls for a prize of
        // that rarity.
        foreach (var rarity in Enum.GetValues<GameItemsType>())
            Require(prizes.Exists(prize => prize.PrizeRare == rarity), $"there is no {rarity} prize");
        // All is true for an empty list, so the Count test is what catches an event without goals.
        foreach (
            var daily in Each(Open<ListDailyEventModel>(DataFiles.DailyEvents).listDailyEventModel, "event", daily =>
                daily.id
            )
        )
            Require(
                daily.listEventType.Count > 0 && daily.listEventType.All(goal => goal.RequestValue1 > 0),
                "it needs goals, each with a target above 0"
            );
    }

    /// <summary>
    /// The count comes from the caller because box prizes, quest rewards and event prizes keep it
    /// beside the item, while packs and gifts keep it in the reward.
    /// </summary>
    void Check(BonusItems reward, int count, params RewardRoad[] roads) =>
        Check(reward.bonusItemTypes, reward.itemID, count, roads);

    void Check(BonusItems.BonusItemType kind, int id, int count, RewardRoad[] roads)
    {
        // Each road is tested by itself, so one reward can fail for several roads.
        foreach (var road in roads)
            Require(road.Kinds.Contains(kind), $"{road.Name} would drop its {kind} reward");
        Require(catalogue.Has(kind, id), $"there is no {kind} {id}");
        Require(count > 0, $"its {kind} reward needs a count above 0");
        // Three of an ItemWeapon fail here, three Coins pass. A count of 0 passes this test and is
        // caught by the one before.
        Require(
            count <= 1 || !RewardRoad.Equipment.Contains(kind),
            $"{kind} {id} is equipment, which is granted one at a time"
        );
    }
}
