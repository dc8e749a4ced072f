using System.Globalization;
using Quintar.Game.Online.Cloud;

namespace Quintar.Game.Economy.Packs;

/// <summary>The ally pack offer: three copies of one ally, with the pack's gems and coins.</summary>
public sealed class PackAlliesUI : Behaviour
{
    const int AllyPackBase = 200;
    const int LastAllyPack = 209;

    static readonly string[] AllyNames =
    [
        "elf_archer_allies",
        "monk_allies",
        "ice_mage_allies",
        "white_mage_allies",
        "fire_mage_allies",
        "ent_epic_allies",
        "giant_guardian_epic_allies",
        "green_dragon_epic_allies",
        "seraph_legendary_allies",
    ];

    public int packID = 201;
    public Label? lblPriceSale;
    public Label? langBuyNow;
    public Label? langDes;
    public Image? imgAlly;
    public InAppModel? bonusModel;

    IAPMoneyController? controller;

    protected override void OnCreated()
    {
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            SetItemBonus(pack);
    }

    protected override void OnDestroyed() => controller?.OnIapSuccess -= OnIapSuccess;

    public void SetItemBonus(InAppModel bonus)
    {
        langBuyNow?.Text = Lang.Text("buy_now");
        bonusModel = bonus;
        packID = bonus.packID;
        if (controller == null)
        {
            controller = IAPMoneyController.Instance();
            controller.OnIapSuccess += OnIapSuccess;
        }

        lblPriceSale?.Text = PackPrices.Price(bonus);
        langDes?.Text = Describe(bonus);
        imgAlly?.Sprite = $"allies/{Slugs.Allies[(packID - AllyPackBase - 1) % Slugs.Allies.Length]}";
    }

    public void BuyPackBonus()
    {
        if (bonusModel is not { } pack)
            return;

        IAPMoneyController.Instance().BuyConsumable(pack.storePackName, new PurchaseRule(PackGrants.Ally));
        Services.Analytics.Log("BuyIapPack", ("pack_id", pack.packID.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The grant has handed the allies to the ally pack popup, which presents them; the offer stays.</summary>
    public void OnIapSuccess(Tariff tariff) { }

    /// <summary>The detail of the ally that the pack holds.</summary>
    public void ShowAlliesDetail()
    {
        if (GameDataManager.GetInstance().GetAlliesHeroWithID(packID - AllyPackBase) is { } ally)
            FeatureShell.Current.ShowPopupAlliesDetail(ally);
    }

    public void CheckDataSync() => SaveGameQuintarManager.Instance.CheckData();

    /// <summary>Shows the offer for another ally.</summary>
    public void ShowAlly(int step)
    {
        int next = (packID - AllyPackBase - 1 + step + AllyNames.Length) % AllyNames.Length;
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(AllyPackBase + 1 + next) is { } pack)
            SetItemBonus(pack);
    }

    /// <summary>An amount a pack gives, picked out in yellow.</summary>
    public static string Gain(string amount) => Lang.Made(() => $"<color=yellow>+{Lang.Reworded(amount)}</color>");

    /// <summary>The last ally's pack has always set its name two blanks from its count.</summary>
    static string AllyLine(int packID) => packID == LastAllyPack ? "pack_line_allies_wide" : "pack_line_allies";

    /// <summary>Each line but the last ends its own line, as its table writes it.</summary>
    public static string Describe(InAppModel pack)
    {
        var lines = new List<string>();
        if (pack.gem >= 1)
            lines.Add(Lang.Format("pack_line_gems", Gain(ZTHelper.FormatGameMoney(pack.gem))));
        if (pack.coins >= 1)
            lines.Add(Lang.Format("pack_line_gold", Gain(ZTHelper.FormatGameMoney(pack.coins))));
        if (PackKind.IsAlly(pack.packID))
            lines.Add(
                Lang.Format(AllyLine(pack.packID), Gain("3"), Lang.Text(AllyNames[pack.packID - AllyPackBase - 1]))
            );

        return Lang.Joined(lines);
    }
}
