/*
 * Turns a reward into what a cell draws, without granting or changing anything. The two Of
 * overloads pick a builder by the reward's kind, one for BonusItems and one for
 * LevelBonusItemModel lines, and share the builders for items, heroes, keys and scrap. A builder
 * that takes an ID looks up the definition first and gives None when there is none, so a stale ID
 * yields an empty look instead of an exception. The kinds handled here should be kept in step with
 * those that RewardGrant pays out.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Rewards;

/// <summary>What a reward looks like in a cell: its frame, its picture, the line under it and its name.</summary>
public readonly record struct RewardLook(Grade Grade, Sprite? Picture, string Footer, string Name)
{
    /// <summary>A reward whose kind shows nothing.</summary>
    public static readonly RewardLook None = new(Grade.Plain, null, "", "");

    /// <summary>
    /// Fetched on each use, not held in a field, so that creating None when the type is first
    /// touched asks no manager for anything.
    /// </summary>
    static GamePrefabsManager Pictures => GamePrefabsManager.GetInstance();
    static GameDataManager Definitions => GameDataManager.GetInstance();

    /// <summary>
    /// Adds the rarity's number to Grade.Common, so a rarity numbered 2 gives the grade two places
    /// above Common. Grades from Common upwards must therefore keep the same order as
    /// GameItemsType, and a rarity added to one needs its place in the other.
    /// </summary>
    public static Grade GradeOf(GameItemsType rarity) => Grade.Common + (int)rarity;

    public static RewardLook Coins(int amount) =>
        new(Grade.Plain, Pictures.imgCoins, ZTHelper.FormatGameMoney(amount), Lang.Text("reward_coins"));

    public static RewardLook Gems(int amount) =>
        new(Grade.Plain, Pictures.imgGem, ZTHelper.FormatGameMoney(amount), Lang.Text("reward_gems"));

    public static RewardLook ResearchPoints(int amount) =>
        new(
            Grade.Plain,
            Pictures.GetMoneySprite(MoneyType.ResearchPoint),
            ZTHelper.FormatGameMoney(amount),
            Lang.Text("reward_research")
        );

    /// <summary>
    /// Scrap is written as a count through Phrases.Times, while coins, gems and research points go
    /// through FormatGameMoney.
    /// </summary>
    public static RewardLook Scrap(int amount) =>
        new(Grade.Plain, Pictures.GetMoneySprite(MoneyType.Scrap), Phrases.Times(amount), Lang.Text("reward_scrap"));

    /// <summary>An item shows its level, unless several come at once.</summary>
    public static RewardLook Item(int itemID, int count, int level)
    {
        if (Definitions.GetItemWithId(itemID) is not { } item)
            return None;

        // The count is tested first and hides the level: 3 pieces at level 5 show Times(3), 1
        // piece at level 5 shows Level(5), and 1 piece at level 0 shows nothing.
        string footer =
            count > 1 ? Phrases.Times(count)
            : level > 0 ? Phrases.Level(level)
            : "";
        return new(GradeOf(item.gameItemType), item.sprItem, footer, ItemNames.Of(item));
    }

    /// <summary>
    /// The ticket arm has to stay first, since the first match wins: a reward carrying RaidTicketID
    /// is a ticket whatever its kind says, just as in RewardGrant. A material goes through Item for
    /// its frame, picture and name, but its footer is replaced, because Item would leave a single
    /// piece without a count.
    /// </summary>
    public static RewardLook Of(BonusItems reward) =>
        reward.bonusItemTypes switch
        {
            _ when reward.itemID == RaidTicketID || reward.bonusItemTypes == BonusItemType.RaidTicket => RaidTickets(
                reward.numbItems
            ),
            BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact => Item(
                reward.itemID,
                reward.numbItems,
                reward.levelBonus
            ),
            BonusItemType.Material => Item(reward.itemID, reward.numbItems, 0) with
            {
                Footer = Phrases.Times(reward.numbItems),
            },
            BonusItemType.MainHero => Hero(reward.itemID, reward.numbItems),
            BonusItemType.AllyHero => Ally(reward),
            BonusItemType.LootBox or BonusItemType.Treasure => Keys(reward.itemID, reward.numbItems),
            BonusItemType.Recipe => Recipe(reward),
            BonusItemType.Coins => Coins(reward.numbItems),
            BonusItemType.Gem => Gems(reward.numbItems),
            BonusItemType.ResearchPoint => ResearchPoints(reward.numbItems),
            BonusItemType.Scrap => Scrap(reward.numbItems),
            _ => None,
        };

    /// <summary>A line of a star step or a city's gift; its currencies are shown by the claim popup itself.</summary>
    public static RewardLook Of(LevelBonusItemModel line) =>
        line.bonusItemTypes switch
        {
            BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact => Item(
                line.bonusValue,
                line.Times,
                0
            ),
            BonusItemType.MainHero => Hero(line.bonusValue, line.Times),
            BonusItemType.Treasure => Keys(line.bonusValue, line.Times),
            BonusItemType.InGameItem or BonusItemType.InGameSkill => BattleItem(line),
            BonusItemType.Scrap => Scrap(line.Amount),
            _ => None,
        };

    /// <summary>
    /// The footer counts hero cards, not heroes: granting such a reward unlocks the hero once and
    /// adds this many cards.
    /// </summary>
    static RewardLook Hero(int heroID, int cards) =>
        Definitions.GetMainHeroWithId(heroID) is { } hero
            ? new(
                GradeOf(hero.gameItemType),
                GameAssetDataManager._instance.heroSkillIConData.GetHeroIconSprite(heroID),
                Phrases.Times(cards),
                HeroNames.Own(hero)
            )
            : None;

    /// <summary>
    /// A count of 0 is shown as Times(1), so an ally reward without a number still reads as one
    /// ally.
    /// </summary>
    static RewardLook Ally(BonusItems reward) =>
        Definitions.GetAlliesHeroWithID(reward.itemID) is { } ally
            ? new(
                GradeOf(ally.gameItemType),
                Pictures.GetBonusItemSprite(reward),
                Phrases.Times(Math.Max(reward.numbItems, 1)),
                HeroNames.Own(ally)
            )
            : None;

    /// <summary>
    /// Each box's key gets the Rare frame, and only the picture tells them apart. The picture is
    /// found by the number of the box's treasureType, so listImgKey must hold an entry for each
    /// type, in the enum's order.
    /// </summary>
    static RewardLook Keys(int boxID, int count) =>
        LootBoxManager.GetInstance().GetTreaSureModelWithID(boxID) is { } box
            ? new(Grade.Rare, Pictures.listImgKey[(int)box.treasureType], Phrases.Times(count), box.ShownName)
            : None;

    /// <summary>
    /// Here itemID is the recipe's own ID, looked up in CraftManager, not the ID of the item that
    /// it makes.
    /// </summary>
    static RewardLook Recipe(BonusItems reward) =>
        CraftManager.GetInstance().GetCraftModelByID(reward.itemID) is { } recipe
            ? new(
                GradeOf(recipe.gameItemType),
                Pictures.GetImageRecipe(recipe),
                Phrases.Times(reward.numbItems),
                Lang.Format("reward_recipe_of", ItemNames.Of(recipe))
            )
            : None;

    /// <summary>
    /// The loot box popup takes only the name from this look; ItemBonusUI frames tickets by its own
    /// TicketRarity.
    /// </summary>
    static RewardLook RaidTickets(int count) =>
        new(Grade.Plain, Pictures.imgRaidTicket, Phrases.Times(count), Lang.Text("reward_raid_tickets"));

    static RewardLook BattleItem(LevelBonusItemModel line)
    {
        var assets = GameAssetDataManager._instance.itemIngameAssetData;
        // Items and skills are looked up by different methods, so the ID alone does not settle
        // which picture is meant; the line's kind must go with it.
        BattleItemPicture? item =
            line.bonusItemTypes == BonusItemType.InGameItem
                ? assets.GetItemOtherID(line.bonusValue)
                : assets.GetItemWithID(line.bonusValue);
        return item == null ? None : new(Grade.Plain, item.Image, Phrases.Times(line.Times), item.Title);
    }
}
