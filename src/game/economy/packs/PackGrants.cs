using System.Globalization;
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Profile;

namespace Quintar.Game.Economy.Packs;

/// <summary>
/// The grants of the pack screens. Each runs once per purchase, whether or not its screen is still there, and queues
/// every save that it makes; what the screen shows afterwards is the screen's own business.
/// </summary>
public static class PackGrants
{
    public const string Standard = "standard";
    public const string Store = "store";
    public const string Ally = "ally";
    public const string RemoveAds = "removeAds";
    public const string Golden = "golden";
    public const string OpenedForPack = "bonusIAPPack";
    const int AllyCopies = 3;
    const int AllyPackBase = 200;
    const int VipLevel = 2;

    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>Registered once each time the game is prepared.</summary>
    public static void Install()
    {
        PurchaseGrants.Register(Standard, (tariff, rule) => StandardGrant(tariff, rule.Value(OpenedForPack)));
        PurchaseGrants.Register(Store, (tariff, _) => StoreGrant(tariff));
        PurchaseGrants.Register(Ally, (tariff, _) => AllyGrant(tariff));
        PurchaseGrants.Register(RemoveAds, (tariff, _) => RemoveAdsGrant(tariff));
        PurchaseGrants.Register(Golden, (tariff, _) => GoldenGrant(tariff));
        PurchaseGrants.DefaultRule = DefaultRule;
    }

    public static PurchaseRule DefaultRule(int packID) =>
        packID switch
        {
            PackKind.RemoveAds => new(RemoveAds),
            < 20 => new(Store),
            PackKind.GoldenSpin => new(Golden),
            _ when PackKind.IsAlly(packID) => new(Ally),
            _ => new(Standard),
        };

    public static PurchaseRule StandardRule(int openedForPack = 0) =>
        openedForPack > 0 ? new(Standard, new() { [OpenedForPack] = openedForPack }) : new(Standard);

    static InAppModel? PackOf(Tariff tariff) =>
        ListIAPManager.GetInstance().GetInAppModelWithProductID(tariff.productID);

    /// <summary>The grant of the pack popup and the hero pack.</summary>
    public static void StandardGrant(Tariff tariff, int openedForPack)
    {
        var pack = PackOf(tariff);
        if (openedForPack > 0)
            PackCounters.Append(PackCounters.BonusPackHasBuy, openedForPack);
        PackCounters.CountPurchase(tariff);
        var goods = pack?.listBonusItems ?? [];
        PayCurrencies(tariff, factor: 1, bonusCoins: 0, bonusGems: 0, goods);
        foreach (var item in goods)
            GameItemManager.GetInstance().ClaimBonusItem(item, false);
        ByKind(tariff.id);
        Record.removeAds = 1;
        PlayerManager.GetInstance().SavePlayerData();
        PackCounters.AddSpend(pack?.priceUSD ?? 0);
        SaveGameQuintarManager.Instance.CheckData();
        CloseSaleOff(tariff.id);
    }

    /// <summary>A shop cell's pack: its currencies now, its goods through the claim popup, which grants them.</summary>
    public static void StoreGrant(Tariff tariff)
    {
        var pack = PackOf(tariff);
        Ledger.Grant(
            new Purse(tariff.gameMoney, tariff.diamond, Research: pack?.reSearchPoint ?? 0, Stamina: tariff.stamina),
            CurrencyDestination.IAP
        );
        if (pack != null)
            FeatureShell.Current.ShowPopupClaimItem(pack);
    }

    /// <summary>
    /// The ally pack's popup, while it is open, grants and presents the allies bought in it, and answers true; the
    /// game hands it here when it is prepared.
    /// </summary>
    public static Func<int, int, bool>? PresentAllies;

    public static void AllyGrant(Tariff tariff)
    {
        var catalogue = PackOf(tariff);
        PackCounters.CountPurchase(tariff);
        PayCurrencies(tariff, factor: 1, bonusCoins: 0, bonusGems: 0);
        Record.removeAds = 1;
        int kind = tariff.id - AllyPackBase;
        if (PresentAllies?.Invoke(kind, AllyCopies) != true)
        {
            // Bought with the ally pack popup never opened: the reward path presents them instead.
            var allies = new BonusItems
            {
                bonusItemTypes = BonusItems.BonusItemType.AllyHero,
                itemID = kind,
                numbItems = AllyCopies,
            };
            GameItemManager.GetInstance().ClaimBonusItem(allies, true);
        }
        PlayerManager.GetInstance().SavePlayerData();
        PackCounters.AddSpend(catalogue?.priceUSD ?? 0);
        SaveGameQuintarManager.Instance.CheckData();
        Services.Analytics.Log("IapSuccess", ("pack_id", tariff.id.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Worth twice its gems and coins the first time, with the catalogue's bonus on top.</summary>
    public static void RemoveAdsGrant(Tariff tariff)
    {
        var pack = PackOf(tariff);
        PackCounters.Count();
        int factor = Prefs.GetInt(PackCounters.FirstPurchase) == 0 ? 2 : 1;
        PayCurrencies(tariff, factor, pack?.coinBonusPack ?? 0, pack?.gemBonusPack ?? 0);
        Prefs.SetInt(PackCounters.FirstPurchase, 1);
        Record.removeAds = 1;
        PlayerManager.GetInstance().SavePlayerData();
        PackCounters.AddSpend(pack?.priceUSD ?? 0);
        SaveGameQuintarManager.Instance.CheckData();
    }

    /// <summary>The golden wheel owes one more turn; the wheel grants its prize when it stops.</summary>
    public static void GoldenGrant(Tariff tariff)
    {
        PackCounters.CountPurchase(tariff);
        GoldenSpins.Owe();
    }

    /// <summary>Pays a pack's currencies; the receipt names all that the pack pays, its goods in the words of its offer.</summary>
    static void PayCurrencies(Tariff tariff, int factor, int bonusCoins, int bonusGems, List<BonusItems>? goods = null)
    {
        int coins = bonusCoins + factor * tariff.gameMoney;
        int gems = bonusGems + factor * tariff.diamond;
        Ledger.Grant(new Purse(coins, gems, Stamina: factor * tariff.stamina), CurrencyDestination.IAP);
        string line = goods is { Count: > 0 } ? BonusPackUI.GoodsLine(goods.Count) : "";
        AppShell.Current.ShowPopupAddMoney(coins, gems, factor * tariff.stamina, 0, "", line);
    }

    static void ByKind(int packID)
    {
        if (PackKind.SuccessEvent(packID) is { } success)
            Services.Analytics.Log(success, ("pack_id", packID.ToString(CultureInfo.InvariantCulture)));
        if (PackKind.IsStarter(packID))
            StarterOffer.End();
        else if (PackKind.IsBonus(packID))
        {
            PackCounters.Append(PackCounters.BuyBonusPack, packID);
            if (SingletonClass<ListBonusPackUI>.Instance is { } list)
                list.FinishBuyItem();
            else
                SingletonClass<StartPackUI>.Instance?.FinishBuyItem();
        }
        else if (packID == PackKind.Subscription)
        {
            Record.vipLevel = VipLevel;
            Prefs.SetInt(PackCounters.VipUserDailyGift, 0);
            UserDetailUI.ReloadAll();
        }
        Prefs.Save();
    }

    static void CloseSaleOff(int packID)
    {
        var sales = SaleOffManager.GetInstance();
        if (sales.curSaleOffDBModel is not { } row || row.packID != packID)
            return;

        (row.buy, row.finish) = (1, 1);
        sales.SaveSaleOffDBModel(row);
        SingletonClass<SaleOffUI>.Instance?.Node.SetActive(false);
    }
}
