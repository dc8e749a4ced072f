namespace Quintar.Game.Data.Rewards;

/// <summary>One reward: a kind, an id and an amount.</summary>
public class BonusItems
{
    /// <summary>Stands for raid tickets in loot boxes and the black market, whatever the kind.</summary>
    public const int RaidTicketID = -1;

    public enum BonusItemType
    {
        ItemWeapon,
        ItemArmor,
        ItemArtifact,
        Material,
        AllyHero,
        MainHero,
        RaidTicket,
        LootBox,
        IAPPack,
        BlackMarketItem,
        Recipe,
        Coins,
        Gem,
        Treasure,
        ResearchPoint,
        InGameItem,
        InGameSkill,
        Scrap,
    }

    public int itemID;
    public int numbItems;
    public string itemName = "";
    public BonusItemType bonusItemTypes;

    /// <summary>A discount in percent.</summary>
    public float sale;
    public int gemBuy;
    public int coinBuy;
    public float dropRate;
    public bool isSelect;
    public int levelBonus = 1;
    public GameItemsType gameItemRate;
    public int itemRank = 1;
    public string ImagePath = "";

    /// <summary>Keeps its own selection, level and picture.</summary>
    public void CopyDataFromOther(BonusItems other)
    {
        itemID = other.itemID;
        numbItems = other.numbItems;
        itemName = other.itemName;
        bonusItemTypes = other.bonusItemTypes;
        sale = other.sale;
        gemBuy = other.gemBuy;
        coinBuy = other.coinBuy;
        dropRate = other.dropRate;
        gameItemRate = other.gameItemRate;
        itemRank = other.itemRank;
    }
}
