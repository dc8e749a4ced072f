/*
 * Decides which two packs the shop's feature box offers and keeps both countdowns on the same kind
 * of offer. While StarterOffer is not over it shows packs 20 and 21; afterwards it shows two
 * neighbouring bonus packs, counted from the saved numbOpen. Enabling the box, a countdown's end
 * and a purchase each lead to a fresh choice.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The shop's feature box: two pack popups side by side, each under a countdown; starter packs until one is bought.</summary>
public sealed class ShopFeatureBoxUI : Behaviour
{
    const int FirstStarter = 20;
    const int SecondStarter = 21;
    const int BonusType = 1;

    public PopupBonusPackUI iapPack1 = null!;
    public PopupBonusPackUI iapPack2 = null!;
    public StartPackUI startPackUI1 = null!;
    public StartPackUI startPackUI2 = null!;

    static BonusPackDBModel BonusRow => BonusPackManager.GetInstance().bonusPack;

    protected override void OnCreated()
    {
        iapPack1.OnBuyBonusPakSuccess += OnBuyBonusPakSuccess;
        iapPack2.OnBuyBonusPakSuccess += OnBuyBonusPakSuccess;
        startPackUI1.OnTimeCounterEnd += OnTimeCounterEnd;
        startPackUI2.OnTimeCounterEnd += OnTimeCounterEnd;
    }

    protected override void OnDestroyed()
    {
        iapPack1.OnBuyBonusPakSuccess -= OnBuyBonusPakSuccess;
        iapPack2.OnBuyBonusPakSuccess -= OnBuyBonusPakSuccess;
        startPackUI1.OnTimeCounterEnd -= OnTimeCounterEnd;
        startPackUI2.OnTimeCounterEnd -= OnTimeCounterEnd;
    }

    protected override void OnEnabled() => ShowPacks(resetPlace: false);

    public void OnTimeCounterEnd() => ShowPacks(resetPlace: true);

    public void OnBuyBonusPakSuccess()
    {
        // The count moves on and is saved before the packs are chosen from it: a purchase at
        // numbOpen 3 saves 4 and shows places 4 and 5.
        BonusRow.numbOpen++;
        BonusPackManager.GetInstance().SaveBonusPackDBModel(BonusRow);
        BrowseBonusPacks();
    }

    /// <summary>
    /// resetPlace matters only once the starter offer is over; starter packs are set the same way
    /// either way, and one missing from the catalogue leaves its popup as it was.
    /// </summary>
    void ShowPacks(bool resetPlace)
    {
        if (StarterOffer.IsOver)
        {
            if (resetPlace)
                BrowseBonusPacks();
            else
            {
                iapPack1.SetBonusPack(BonusRow.numbOpen);
                iapPack2.SetBonusPack(BonusRow.numbOpen + 1);
                SetTimers(BonusType);
            }
            return;
        }

        var catalogue = ListIAPManager.GetInstance();
        if (catalogue.GetInAppModelWithPackID(FirstStarter) is { } first)
            iapPack1.SetBonusPackData(first);
        if (catalogue.GetInAppModelWithPackID(SecondStarter) is { } second)
            iapPack2.SetBonusPackData(second);
        SetTimers(StartPackUI.Starter);
    }

    /// <summary>
    /// Differs from the plain path in ShowPacks only by first setting curBonusPack to -1 on both
    /// popups.
    /// </summary>
    void BrowseBonusPacks()
    {
        (iapPack1.curBonusPack, iapPack2.curBonusPack) = (-1, -1);
        iapPack1.SetBonusPack(BonusRow.numbOpen);
        iapPack2.SetBonusPack(BonusRow.numbOpen + 1);
        SetTimers(BonusType);
    }

    /// <summary>
    /// SetPackType restarts a badge and can raise OnTimeCounterEnd at once, so ShowPacks may run
    /// again inside this call.
    /// </summary>
    void SetTimers(int type)
    {
        startPackUI1.SetPackType(type);
        startPackUI2.SetPackType(type);
    }
}
