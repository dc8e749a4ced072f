using Quintar.Platform.Store;

namespace Quintar.Game.Online.Purchases;

/// <summary>Something that the store sells: a pack of the catalogue, or one or five openings of a loot box.</summary>
public sealed class Tariff(
    int id,
    string name,
    double money,
    int gameMoney,
    int diamond,
    int stamina,
    int type,
    string productID
)
{
    public int _id = id;
    public int _type = type;
    public double _money = money;
    public int _gameMoney = gameMoney;
    public string _name = name;
    public int _plusMoney;
    public string _smsMsg = "";
    public string _productID = productID;
    public int _diamond = diamond;
    public int _stamina = stamina;

    /// <summary>The store's price text with the currency code right after it; empty until the store has answered.</summary>
    public string realPrice = "";
    public string isoCurrencyCode = "";
    public decimal storePrice;
    public Price? productMetadata;
    public string productPrefix = "";

    public int id => _id;
    public string productID => _productID;
    public double money => _money;
    public int gameMoney => _gameMoney;
    public int diamond => _diamond;
    public int stamina => _stamina;

    public string getProducId() => _productID;

    public string getName() => _name;

    public void setName(string name) => _name = name;

    public int getId() => _id;

    public int getType() => _type;

    public double getMoney() => _money;

    public int getGameMoney() => _gameMoney;

    public int getDiamond() => _diamond;

    public int getstamina() => _stamina;

    public string getStorePackage() => _productID;

    public void setPlusMoney(int plusMoney) => _plusMoney = plusMoney;

    public int getPlusMoney() => _plusMoney;

    public string GetSmsMag() => _smsMsg;
}
