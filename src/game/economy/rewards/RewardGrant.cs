using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Rewards;

/// <summary>
/// How a reward that a cell shows reaches the player's state. The kinds go through <see cref="GameItemManager"/>; the
/// currencies it leaves to its callers are paid here. Each call grants once.
/// </summary>
public static class RewardGrant
{
    static GameItemManager Items => GameItemManager.GetInstance();
    static PlayerManager Store => PlayerManager.GetInstance();

    public static void Grant(BonusItems reward)
    {
        switch (reward.bonusItemTypes)
        {
            case var _ when reward.itemID == RaidTicketID:
            case BonusItemType.RaidTicket:
                Items.GrantRaidTickets(reward.numbItems);
                break;
            case BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact:
                // A level of 0 is read as 1, and kept so in the reward.
                reward.levelBonus = Math.Max(reward.levelBonus, 1);
                GrantEquipment(reward.itemID, reward.numbItems, reward.levelBonus, reward.itemRank);
                break;
            case BonusItemType.MainHero:
                GrantHero(reward.itemID, reward.numbItems);
                break;
            case BonusItemType.LootBox or BonusItemType.Treasure:
                GrantKeys(reward.itemID, reward.numbItems);
                break;
            case BonusItemType.Material or BonusItemType.AllyHero or BonusItemType.Recipe:
                Items.ClaimBonusItem(reward, show: false);
                break;
            case BonusItemType.Coins:
            case BonusItemType.Gem:
            case BonusItemType.ResearchPoint:
            case BonusItemType.Scrap:
                GrantMoney(reward.bonusItemTypes, reward.numbItems);
                break;
        }
    }

    /// <summary>A line of a star step or a city's gift. Its currencies are paid by the claim popup.</summary>
    public static void Grant(LevelBonusItemModel line)
    {
        // Nought times is read as once, and kept so in the line.
        line.numbBonus = Math.Max(line.numbBonus, 1);
        switch (line.bonusItemTypes)
        {
            case BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact:
                GrantEquipment(line.bonusValue, line.numbBonus, level: 1, rank: 1);
                break;
            case BonusItemType.MainHero:
                GrantHero(line.bonusValue, line.numbBonus);
                break;
            case BonusItemType.Treasure:
                GrantKeys(line.bonusValue, line.numbBonus);
                break;
            case BonusItemType.InGameItem or BonusItemType.InGameSkill:
                SkillManager.GetInstance().AddStock(line.bonusValue, line.numbBonus);
                break;
            case BonusItemType.Scrap:
                GrantMoney(BonusItemType.Scrap, line.bonusValue * line.numbBonus);
                break;
        }
    }

    /// <summary>Pays a currency into the wallet, saves it, and lets the currency bar know.</summary>
    public static void GrantMoney(BonusItemType kind, int amount)
    {
        Purse? gain = kind switch
        {
            BonusItemType.Coins => new(Coins: amount),
            BonusItemType.Gem => new(Gems: amount),
            BonusItemType.ResearchPoint => new(Research: amount),
            BonusItemType.Scrap => new(Scrap: amount),
            _ => null,
        };
        if (gain is { } paid)
            Ledger.Grant(paid, CurrencyDestination.Others);
    }

    /// <summary>One owned piece for each unit, at the level and rank that the reward names.</summary>
    static void GrantEquipment(int itemID, int units, int level, int rank)
    {
        if (units <= 0)
            return;

        for (int i = 0; i < units; i++)
        {
            if (Items.GrantItem(itemID, 1, level) is not { } row)
                return;

            if (rank > 1)
            {
                row.evolutionLevel = rank;
                row._itemModel?.evolutionLevel = rank;
                Store.SaveItems(row);
            }
        }

        CraftManager.GetInstance().CheckCanCraftItem();
        PlayerEvents.Instance.RaiseItemsChanged();
    }

    static void GrantHero(int heroID, int cards)
    {
        Items.UnlockMainHero(heroID);
        try
        {
            VediraDeriRuriVizuruz.instance.AddHeroCard(cards, heroID);
        }
        catch (IOException exception)
        {
            // The hero stands even if its cards could not be written.
            Log.Warn(exception.Message);
        }
    }

    static void GrantKeys(int boxID, int count)
    {
        if (LootBoxManager.GetInstance().GetTreaSureModelWithID(boxID) is { } box)
            VediraDeriRuriVizuruz.instance.AddTreasureKey(count, box);
    }
}
