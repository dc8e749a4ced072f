using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Data.Rewards;

// How each kind of reward is granted, whichever road it came by.
public sealed partial class GameItemManager
{
    const int StarterWeaponID = 1;

    /// <summary>Recruits a hero, with the starter gun in hand. An owned hero gets nothing.</summary>
    public void UnlockMainHero(int mainHeroID)
    {
        if (
            Store.GetMainHeroWithID(mainHeroID) != null
            || Known(Definitions.GetMainHeroWithId(mainHeroID), "hero", mainHeroID) is not { } hero
        )
            return;

        var row = Player.listMainHeroesDB[mainHeroID] = MainHeroesDBModel.Recruit(hero);
        var gun = Player.AddNewItems(Definitions.GetItemWithId(StarterWeaponID)!);
        row.itemWeapon = gun.counterID;
        gun.equip = gun._itemModel!.equip = 1;
        gun._itemModel.heroQuipID = mainHeroID;

        Player.ListMainHero(row);
        Store.listMainHeroes.Add(row);
        Store.SaveMainHeroes(row);
        Badges.changeHero = true;
        PlayerEvents.Instance.RaiseQuestProgressed(QuestType.Gather);
    }

    /// <summary>Adds one more copy of an ally, and returns its row.</summary>
    public AllyHeroesDBModel? GrantAlly(int allyID, bool raiseBadge = true)
    {
        if (Known(Definitions.GetAlliesHeroWithID(allyID), "ally", allyID) == null)
            return null;

        int index = Player.listSupportCharacter.GetNewHeroIndex();
        var row = Player.listAllyHeroesDB[index] = new AllyHeroesDBModel
        {
            indexHero = index,
            charID = allyID,
            level = 1,
            evolutionLevel = 1,
            items = "",
            skillLevel = "1",
        };
        Player.AddNewAllies(row);
        Store.SaveAllyHeroes(row);
        Definitions.listNewAlliesID.Add(index);
        Badges.changeAllies |= raiseBadge;
        PlayerEvents.Instance.RaiseQuestProgressed(QuestType.Gather);
        return row;
    }

    public void GrantRecipe(int craftID, int copies)
    {
        if (Known(CraftManager.GetInstance().GetCraftModelByID(craftID), "recipe", craftID) is not { } recipe)
            return;

        var row = Player.GetCraftDBModel(craftID);
        if (row == null)
        {
            Player.listCraftModel.Add(row = new CraftDBModel { id = craftID, craftID = craftID });
            if (!Definitions.listNewRecipeID.Contains(craftID))
                Definitions.listNewRecipeID.Add(craftID);
        }

        recipe.numbCraft = row.craftNumb = Counts.Add(row.craftNumb, copies);
        Store.SaveCraft(row);
        Badges.changeItemRecipe = true;
    }

    /// <summary>Materials join their stack; of equipment that is already owned, one more piece is added.</summary>
    public ItemsDBModel? GrantItem(int itemID, int count, int level = 1)
    {
        if (Known(Definitions.GetItemWithId(itemID), "item", itemID) is not { } template)
            return null;

        level = Math.Max(level, 1);
        if (Player.GetItemModelWithID(itemID) is not { _itemModel: { } owned } stack)
            return Player.AddNewItems(template, count, level);

        if (template.itemType != ItemType.Material)
            return Player.AddNewItemsWithLevel(template, level);

        owned.numb = stack.numb = Counts.Add(stack.numb, count);
        Store.SaveItems(stack);

        // A stack that was used up has left the list.
        var materials = Player.ItemsOfKind(ItemType.Material);
        if (!materials.Contains(owned))
            materials.Add(owned);

        return stack;
    }

    /// <summary>Hands a box to the screen that opens it; without one, opens it here and grants what comes out.</summary>
    public void OpenLootBox(int boxID, int times)
    {
        if (Known(LootBoxManager.GetInstance().GetTreaSureModelWithID(boxID), "loot box", boxID) is not { } box)
            return;

        if (times <= 0 || PlayerEvents.Instance.RaiseLootBoxOpened(box, times))
            return;

        for (int i = 0; i < times; i++)
            ClaimTreasureItem(box.GetItemLootBox());
        Store.SaveCurrentChestQuest((int)box.treasureType, times);
    }

    public void GrantRaidTickets(int count) =>
        PlayerState.Wallet.Grant(new Purse(RaidTickets: count), CurrencyDestination.Others);

    static void GrantMoney(BonusItemType kind, int amount) =>
        PlayerState.Wallet.Grant(
            kind == BonusItemType.Coins ? new Purse(Coins: amount) : new Purse(Gems: amount),
            CurrencyDestination.Ingame
        );

    static T? Known<T>(T? definition, string kind, int id)
        where T : class
    {
        if (definition == null)
            Log.Error($"A reward names {kind} {id}, which does not exist.");

        return definition;
    }

    /// <summary>A find is marked as new even when it only tops up a stack.</summary>
    void GrantFoundItem(int itemID, int count)
    {
        if (GrantItem(itemID, count) is { } stack)
            PlayerModel.MarkAsNew(stack);
    }
}
