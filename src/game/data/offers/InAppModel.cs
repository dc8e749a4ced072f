/*
 * Describes one pack as plain data, with flags standing beside the bonus figures they go with.
 * ListIAPManager finds a pack by packID or storePackName and sorts packs into groups by ranges of
 * packID, so renumbering a pack can move it to another group.
 */
namespace Quintar.Game.Data.Offers;

/// <summary>A pack that is sold for money.</summary>
public class InAppModel
{
    public int packID;

    /// <summary>The store's product id.</summary>
    public string storePackName = "";
    public string packName = "";
    public string description = "";
    public bool inAppShop;
    public bool specialPack;
    public float priceUSD;
    public float salePecent;
    public int gem;
    public int coins;
    public int reSearchPoint;
    public bool firstPurchaseBonus;
    public int gemBonusFirstPurchase;
    public int coinBonusFirstPurchase;
    public bool packBonus;
    public int gemBonusPack;
    public int coinBonusPack;
    public bool itemBonus;
    public List<BonusItems> listBonusItems = [];
    public bool dailyBonus;
    public List<BonusItems> listMultiDayBonus = [];
    public bool removeAds;
    public GameItemsType rarityType;
}
