namespace Quintar.Game.Data.Loot;

/// <summary>A loot box: its prices, and four grades of prizes with their odds in percent.</summary>
public sealed partial class TreaSureModel
{
    public enum TreasureType
    {
        Wooden,
        Silver,
        Gold,
        Platium,
        Diamond,
    }

    public enum TreasurePriceType
    {
        Free,
        Coins,
        Gem,
        IAP,
    }

    public int id;
    public string name = "";
    public string description = "";

    // The price of one opening and of five: in gems if that is above 0, else in coins.
    public int x1Coin;
    public int x1Gem;
    public int x5Coin;
    public int x5Gem;

    public int raidTicketNormal;
    public int raidTicketRateNormal;
    public int raidTicketMedium;
    public int raidTicketRateMedium;
    public int raidTicketHard;
    public int raidTicketRateHard;
    public int raidTicketSuperHard;
    public int raidTicketRateSuperHard;

    public float normalRare;
    public float mediumRare;
    public float hardRare;
    public float superHardRate;

    // A better grade's odds grow with each opening that misses it, up to a cap.
    public float maxMediumRare;
    public float MaxHardRare;
    public float MaxsuperHardRate;
    public float increaseMediumRare;
    public float increaseHardRare;
    public float increasesuperHardRate;

    public List<TreasureItemModel> listItemsNormal = [];
    public List<TreasureItemModel> listItemsMedium = [];
    public List<TreasureItemModel> listItemsHard = [];
    public List<TreasureItemModel> listItemsSuperHard = [];

    public TreasureType treasureType;
    public TreasurePriceType treasurePriceType;
    public bool openFree;
    public int timeWaiting;

    // The store's products and their prices in US dollars, for a box that is sold for real money.
    public string x1Pack = "";
    public string x5Pack = "";
    public float x1Price;
    public float x5Price;
    public float salePercent;

    /// <summary>Copies all but the prices in dollars; the prizes are copied too, not shared.</summary>
    public void CopyFromOther(TreaSureModel other)
    {
        (id, name, description) = (other.id, other.name, other.description);
        (x1Coin, x1Gem, x5Coin, x5Gem) = (other.x1Coin, other.x1Gem, other.x5Coin, other.x5Gem);
        (raidTicketNormal, raidTicketRateNormal) = (other.raidTicketNormal, other.raidTicketRateNormal);
        (raidTicketMedium, raidTicketRateMedium) = (other.raidTicketMedium, other.raidTicketRateMedium);
        (raidTicketHard, raidTicketRateHard) = (other.raidTicketHard, other.raidTicketRateHard);
        (raidTicketSuperHard, raidTicketRateSuperHard) = (other.raidTicketSuperHard, other.raidTicketRateSuperHard);
        (normalRare, mediumRare) = (other.normalRare, other.mediumRare);
        (hardRare, superHardRate) = (other.hardRare, other.superHardRate);
        (maxMediumRare, increaseMediumRare) = (other.maxMediumRare, other.increaseMediumRare);
        (MaxHardRare, increaseHardRare) = (other.MaxHardRare, other.increaseHardRare);
        (MaxsuperHardRate, increasesuperHardRate) = (other.MaxsuperHardRate, other.increasesuperHardRate);
        listItemsNormal = other.listItemsNormal.ConvertAll(CopyOf);
        listItemsMedium = other.listItemsMedium.ConvertAll(CopyOf);
        listItemsHard = other.listItemsHard.ConvertAll(CopyOf);
        listItemsSuperHard = other.listItemsSuperHard.ConvertAll(CopyOf);
        (treasureType, treasurePriceType) = (other.treasureType, other.treasurePriceType);
        (openFree, timeWaiting, salePercent) = (other.openFree, other.timeWaiting, other.salePercent);
        (x1Pack, x5Pack) = (other.x1Pack, other.x5Pack);
    }

    static TreasureItemModel CopyOf(TreasureItemModel prize)
    {
        var copy = new TreasureItemModel();
        copy.CopyFromOther(prize);
        return copy;
    }
}
