using Quintar.Platform.Store;

namespace Quintar.Game.Online.Purchases;

/// <summary>
/// The one way to the store. It lists the catalogue with the store, starts purchases and, when the store delivers one,
/// grants it by the rule that its screen saved, records the transaction with the grant, and only then tells the store.
/// Screens hear of the purchase afterwards, through <see cref="OnIapSuccess"/>, to show what was granted.
/// </summary>
public sealed partial class IAPMoneyController : Behaviour
{
    public const string CancelledText = "Giao dịch bị huỷ.";
    public static readonly string kProductIDNonConsumable = "nonconsumable";
    public static readonly string kProductIDSubscription = "subscription";
    const int SubscriptionID = 100;
    const int SingleBoxOffset = 1000;
    const int FiveBoxOffset = 2000;

    public string productPrefix = "";
    public readonly List<Tariff> AllPackageIAP = [];
    public IPriceCell[] listITemIap = [];

    public event Action<bool> OnIapLoading = delegate { };
    public event Action<Tariff> OnIapSuccess = delegate { };
    public event Action<string> OnIapFail = delegate { };

    static IStore Store => Services.Store;
    bool listening;

    /// <summary>Set once the store has said that it is ready, for the rest of the run.</summary>
    public static IStore? m_StoreController;

    public static IStore? m_StoreExtensionProvider;

    /// <summary>What restores purchases on the Apple platforms; taken when the store is ready.</summary>
    public IStore? m_AppleExtensions;

    static IAPMoneyController() => Statics.OnReset(() => (m_StoreController, m_StoreExtensionProvider) = (null, null));

    static bool StoreReady => Store.IsReady || (m_StoreController != null && m_StoreExtensionProvider != null);

    public static IAPMoneyController? _instance => Shared<IAPMoneyController>.Value;

    /// <summary>Lives on the shell's object, so it lasts the whole run.</summary>
    public static IAPMoneyController Instance()
    {
        if (_instance is { } kept)
            return kept;

        var shell = AppShell.Current.Node;
        return Shared<IAPMoneyController>.Value = shell.Get<IAPMoneyController>()
            ?? shell.Attach(new IAPMoneyController());
    }

    protected override void OnCreated() => Shared<IAPMoneyController>.Value ??= this;

    protected override void OnDestroyed()
    {
        if (listening)
            Store.Delivered -= ProcessPurchase;
    }

    /// <summary>Builds the catalogue once a run and lists it with the store, which then delivers what is still owed.</summary>
    public void InitializePurchasing()
    {
        if (AllPackageIAP.Count == 0)
            BuildCatalogue();
        if (!listening)
        {
            Store.Delivered += ProcessPurchase;
            listening = true;
        }
        if (StoreReady)
            return;

        HXDebug.Log("InitializePurchasing");
        Store.Connect(Listings()).Then(OnStoreAnswered);
    }

    void BuildCatalogue()
    {
        var packs = ListIAPManager.GetInstance().listInAppIAP.listInAppModel;
        HXDebug.Log($"IAP: {packs.Count}");
        foreach (var pack in packs)
            AllPackageIAP.Add(
                new(pack.packID, pack.packName, pack.priceUSD, pack.coins, pack.gem, 0, 1, pack.storePackName)
            );
        foreach (var box in LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel)
        {
            if (box.treasurePriceType != TreaSureModel.TreasurePriceType.IAP)
                continue;
            AllPackageIAP.Add(new(box.id + SingleBoxOffset, box.name, box.x1Price, 0, 0, 0, 1, box.x1Pack));
            AllPackageIAP.Add(new(box.id + FiveBoxOffset, box.name, box.x5Price, 0, 0, 0, 1, box.x5Pack));
        }
    }

    IEnumerable<Listing> Listings() =>
        AllPackageIAP.Select(tariff => new Listing(
            tariff._productID,
            tariff._name,
            (decimal)tariff._money,
            IsSubscription: tariff._id == SubscriptionID
        ));

    void OnStoreAnswered(ServiceCall call)
    {
        if (!call.Succeeded)
        {
            HXDebug.Log($"OnInitializeFailed InitializationFailureReason:{call.Error}");
            return;
        }

        HXDebug.Log($"OnInitialized PASS: {Store.Products.Count}");
        m_AppleExtensions = Store;
        (m_StoreController, m_StoreExtensionProvider) = (Store, Store);
        foreach (var product in Store.Products)
            CheckIapPrice(product);
    }

    /// <summary>Shows the store's price in the price cells and keeps it in the catalogue.</summary>
    public void CheckIapPrice(Product product)
    {
        if (
            listITemIap.FirstOrDefault(cell => string.Equals(cell.Product, product.Id, StringComparison.Ordinal)) is
            { } cell
        )
            cell.ShowPrice($"{product.Price.Text} {product.Price.Currency}");
        foreach (var tariff in AllPackageIAP.Where(tariff => tariff._productID == product.Id))
        {
            tariff.realPrice = product.Price.Text + product.Price.Currency;
            tariff.storePrice = product.Price.Amount;
            tariff.isoCurrencyCode = product.Price.Currency;
            tariff.productMetadata = product.Price;
        }
    }

    public Tariff? GetProducId(string productId) =>
        AllPackageIAP.Find(tariff => tariff._productID == productPrefix + productId);

    public Tariff? GetProducIdIOS(string productId) => AllPackageIAP.Find(tariff => tariff._productID == productId);

    public Tariff? GetTarrifWithID(int id) => AllPackageIAP.Find(tariff => tariff._id == id);

    public void BuyITem(int index)
    {
        if (index >= 0 && index < listITemIap.Length)
            BuyConsumable(listITemIap[index].Product);
    }

    public void BuyNonConsumable(string productId) => BuyConsumable(kProductIDNonConsumable);

    public void BuySubscription() => BuyConsumable(kProductIDSubscription);

    /// <summary>Asks the store to deliver what is still owed now rather than at the next launch.</summary>
    public void RestorePurchases()
    {
        if (!StoreReady)
        {
            HXDebug.Log("RestorePurchases FAIL. Not initialized.");
            return;
        }

        HXDebug.Log("RestorePurchases started ...");
        Store.Restore();
    }
}
