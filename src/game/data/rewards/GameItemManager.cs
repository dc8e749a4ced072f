/*
 * Turns rewards from quests, level drops, loot boxes and the black market into player state, and
 * lowers stacks that are sold or used up. The claim methods choose a branch by reward kind and
 * pass the id and amount to shared grant helpers; they differ in where the amount comes from and
 * in which popups, badges and events follow. Two ClaimBonusItem overloads are told apart by their
 * second argument: a bool decides on the popup, an int is a quest's amount. Selling and using up
 * both go through Lower, which keeps the live item and its saved row at one count.
 */
using Quintar.Game.Shell.Sound;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Data.Rewards;

/// <summary>Turns a reward into a change of the player's state. Each road grants only the kinds that it names.</summary>
public sealed partial class GameItemManager
{
    /// <summary>In boxes and on the black market this id means raid tickets, whatever the kind.</summary>
    const int RaidTicketsID = -1;

    /// <summary>
    /// Private, so that the shared instance from GetInstance is the one that callers use.
    /// </summary>
    GameItemManager() { }

    static PlayerManager Store => PlayerManager.GetInstance();
    static PlayerModel Player => PlayerState.Model;
    static GameDataManager Definitions => GameDataManager.GetInstance();
    static GameNotifiManager Badges => GameNotifiManager.GetInstance();
    static PlayerEvents Events => PlayerEvents.Instance;

    public static GameItemManager GetInstance() => Shared<GameItemManager>.GetOrCreate(() => new());

    /// <summary>The general grant.</summary>
    /// <param name="show">Whether to show the reward in its popup.</param>
    public void ClaimBonusItem(BonusItems item, bool show)
    {
        switch (item.bonusItemTypes)
        {
            // The four item kinds share one branch through the guard, so a new item kind has to be
            // added to IsItem, not here.
            case var kind when IsItem(kind):
                GrantItem(item.itemID, item.numbItems, item.levelBonus);
                Show(item, show);
                // The craft check and the event follow the grant, so that both work from the new
                // amount.
                CraftManager.GetInstance().CheckCanCraftItem();
                Events.RaiseItemsChanged();
                break;
            case BonusItemType.AllyHero:
                // An ally reward with no amount set counts as one. The value is written back
                // before the popup, which therefore gets 1 and not 0.
                if (item.numbItems == 0)
                    item.numbItems = 1;

                for (int i = 0; i < item.numbItems; i++)
                    GrantAlly(item.itemID);
                // Raised once after the loop, however many copies were granted.
                Events.RaiseAlliesChanged();
                Show(item, show);
                break;
            // A hero who is already owned is paid out as hero cards. This guarded case must stay
            // above the plain MainHero case, which unlocks the hero.
            case BonusItemType.MainHero when Store.GetMainHeroWithID(item.itemID) != null:
                VediraDeriRuriVizuruz.instance.AddHeroCard(item.numbItems, item.itemID);
                break;
            case BonusItemType.MainHero:
                UnlockMainHero(item.itemID);
                break;
            case BonusItemType.LootBox:
                OpenLootBox(item.itemID, item.numbItems);
                break;
            case BonusItemType.Recipe:
                GrantRecipe(item.itemID, item.numbItems);
                Show(item, show);
                break;
            case BonusItemType.Coins or BonusItemType.Gem:
                GrantMoney(item.bonusItemTypes, item.numbItems);
                break;
            case BonusItemType.Treasure:
                VediraDeriRuriVizuruz.instance.AddTreasureKey(item.numbItems, null, item.itemID);
                break;
        }
    }

    /// <summary>Grants the material that a level drops.</summary>
    public void ClaimItem(BonusMaterial drop)
    {
        // A drop whose id has no definition is skipped without a grant.
        if (Definitions.GetItemWithId(drop.materialId) != null)
            GrantFoundItem(drop.materialId, drop.numbMaterial);
    }

    /// <summary>Grants one prize out of a loot box.</summary>
    public void ClaimTreasureItem(TreasureItemModel prize)
    {
        int id = prize.items.itemID;
        switch (prize.items.bonusItemTypes)
        {
            // Tested before any kind, because the ticket id overrides whatever kind the prize
            // carries. Placed lower, a ticket prize marked as a material would be granted as an
            // item with id -1.
            case var _ when id == RaidTicketsID:
                GrantRaidTickets(prize.numb);
                break;
            case var kind when IsItem(kind):
                // The amount is the prize's own numb, not the numbItems of the reward inside it.
                GrantFoundItem(id, prize.numb);
                Badges.changeItem = true;
                break;
            case BonusItemType.AllyHero:
                // Grants a single ally, whatever numb says.
                GrantAlly(id);
                break;
            case BonusItemType.MainHero:
                UnlockMainHero(id);
                break;
            case BonusItemType.Recipe:
                GrantRecipe(id, prize.numb);
                break;
        }
    }

    public void ClaimBlackMarketItem(BlackMarketItemModel offer)
    {
        // Tickets are caught here because ClaimBonusItem goes by kind and has no branch for the
        // ticket id.
        if (offer.items.itemID == RaidTicketsID)
            GrantRaidTickets(offer.items.numbItems);
        else
            ClaimBonusItem(offer.items, show: true);
    }

    /// <summary>Pays out one step of a quest and records it as claimed.</summary>
    public void ClaimQuestReward(bool isDaily, QuestTypeModel quest, int parentQuestId, Action? action = null)
    {
        // The int argument selects the private overload, so quest rewards open no popup through
        // Show.
        foreach (var reward in quest.RewardItems)
            ClaimBonusItem(reward.items, reward.numb);

        if (isDaily)
            Store.AddDailyQuestClaimList(parentQuestId, quest.Id);
        else
            Store.AddQuestClaimList(parentQuestId, quest.Id);

        // Runs after the rewards are granted and the claim is recorded, so the callback can redraw
        // from the claimed state.
        action?.Invoke();
        SoundManager.instance.PlaySound(SoundManager.CollectReward);
    }

    /// <summary>Lowers a stack after a sale. Its row stays, even when empty.</summary>
    public void SellItem(ItemModel item, int amount)
    {
        // Lower has already changed both counts by the time the row is handed over for saving.
        Store.SaveItems(Lower(item, amount));
        Events.RaiseItemsChanged();
    }

    /// <summary>Lowers a stack that was used up. An empty one is deleted and leaves its list.</summary>
    public void RemoveItem(ItemModel item, int amount)
    {
        Store.RemoveItems(Lower(item, amount));
        // Relies on Lower having just updated item.numb; a stack with anything left stays in the
        // list of its kind.
        if (item.numb == 0)
            Player.ItemsOfKind(item.itemType).Remove(item);
    }

    static bool IsItem(BonusItemType kind) =>
        kind
            is BonusItemType.ItemWeapon
                or BonusItemType.ItemArmor
                or BonusItemType.ItemArtifact
                or BonusItemType.Material;

    static void Show(BonusItems reward, bool show)
    {
        if (show)
            Events.RaiseRewardShown(reward);
    }

    /// <summary>
    /// Takes the amount off the saved row's count and copies the result to the live item, so the
    /// two agree afterwards. The count stops at zero: 3 less 5 leaves 0. The item's counterID must
    /// be a key of listAllItemsDB.
    /// </summary>
    static ItemsDBModel Lower(ItemModel item, int amount)
    {
        var row = Player.listAllItemsDB[item.counterID];
        // Read before the subtraction, so the badge is set when the stack held something. The |=
        // keeps a badge that is already set.
        Badges.changeItem |= row.numb != 0;
        item.numb = row.numb = Math.Max(row.numb - amount, 0);
        return row;
    }

    /// <summary>The grant of a quest, which keeps the amount apart from the reward.</summary>
    void ClaimBonusItem(BonusItems item, int amount)
    {
        switch (item.bonusItemTypes)
        {
            case var kind when IsItem(kind):
                GrantItem(item.itemID, amount, item.levelBonus);
                break;
            case BonusItemType.AllyHero:
                // One ally is granted whatever the amount, and the badge is left alone.
                GrantAlly(item.itemID, raiseBadge: false);
                Events.RaiseAlliesChanged();
                break;
            case BonusItemType.MainHero:
                UnlockMainHero(item.itemID);
                break;
            case BonusItemType.LootBox:
                OpenLootBox(item.itemID, amount);
                break;
            case BonusItemType.Recipe:
                GrantRecipe(item.itemID, amount);
                break;
            case BonusItemType.Coins or BonusItemType.Gem:
                GrantMoney(item.bonusItemTypes, amount);
                bool coins = item.bonusItemTypes == BonusItemType.Coins;
                // The event takes coins first and gems second: 200 coins are raised as (200, 0), 5
                // gems as (0, 5).
                Events.RaiseMoneyAdded(coins ? amount : 0, coins ? 0 : amount);
                break;
        }
    }
}
