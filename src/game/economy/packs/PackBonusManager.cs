/*
 * Counts wins and losses in Prefs and, at set multiples, opens one offer through FeatureShell. The
 * first and third multiples go to OfferBySegment; the others choose a pack and pass it to
 * OfferPackOrAllies. The zoneID argument sets how often offers come, while Record.zoneID decides
 * between the epic and legend packs. GetInstance reloads both counts from Prefs on each call.
 */
using System.Globalization;

namespace Quintar.Game.Economy.Packs;

/// <summary>
/// Picks an offer after a battle: after every third or fourth win, or every third to fifth loss, one of the special
/// packs, a random sale, the subscription or the ally pack, by the player's segment, zone, heroes and purchases.
/// </summary>
public sealed class PackBonusManager
{
    const string WinsKey = "NumbWin";
    const string LossesKey = "NumbLose";
    const int TutorialDone = 9;
    const int PayingGroup = 3;
    const int SegmentPack = 48;
    const int LastResort = 49;
    const int IcePriestPack = 50;
    const int IcePriest = 3;

    public int numbWin;
    public int numbLose = 1;
    public string bonusPackBuy = "";

    static PlayerDataModel Record => PlayerState.Record;
    static IFeatureShell Shell => FeatureShell.Current;

    public static PackBonusManager GetInstance()
    {
        var manager = Shared<PackBonusManager>.GetOrCreate(() => new());
        manager.numbWin = Prefs.GetInt(WinsKey);
        manager.numbLose = Prefs.GetInt(LossesKey);
        return manager;
    }

    public void CheckShowBonusPackOnWin(int zoneID)
    {
        if (!Services.Network.IsReachable || Record.Tutorial < TutorialDone)
            return;

        UserDetailManager.GetInstance().GetUserDetail();
        // Wins made offline or before the tutorial is done return above, so they are not counted.
        numbWin = Prefs.Add(WinsKey);
        Prefs.Save();
        int k = zoneID == 1 ? 4 : 3;
        if (numbWin % k != 0)
            return;

        // With k = 3 these are wins 3 and 9; in zone 1, where k is 4, they are wins 4 and 12.
        if (numbWin == k || numbWin == 3 * k)
        {
            OfferBySegment(lastSale: 309);
            return;
        }

        bonusPackBuy = Prefs.GetString(PackCounters.BonusPackHasBuy);
        int b = Rng.Range(1, 7);
        int pack;
        // An even roll offers the Ice Priest until that hero is owned; after that, a 2 gives pack
        // 47 and a 4 the segment pack.
        if (b % 2 == 0 && !OwnsIcePriest)
            pack = IcePriestPack;
        else
        {
            pack = b switch
            {
                1 => 46,
                2 => 47,
                3 or 4 => SegmentPack,
                _ => Record.zoneID <= 3 ? GetBonusPackEpic() : GetBonusPackLegend(),
            };
            // The by-hero choice may itself have fallen back to 46 or 47, so the purchase is
            // checked once more here.
            if (pack is 46 or 47 or SegmentPack && Bought(pack))
                pack = LastResort;
        }

        OfferPackOrAllies(pack);
    }

    public void CheckShowBonusPackOnlose(int zoneID)
    {
        if (!Services.Network.IsReachable)
            return;

        numbLose = Prefs.Add(LossesKey);
        Prefs.Save();
        UserDetailManager.GetInstance().GetUserDetail();
        // Zone 1 gives 5 losses between offers, zone 2 gives 4, and zone 3 and the rest give 3.
        int k = zoneID is >= 1 and <= 3 ? 6 - zoneID : 3;
        if (numbLose % k != 0)
            return;

        if (numbLose == k || numbLose == 3 * k)
        {
            OfferBySegment(lastSale: 313);
            return;
        }

        bonusPackBuy = Prefs.GetString(PackCounters.BonusPackHasBuy);
        bool early = Record.zoneID <= 3;
        // Kept when the Ice Priest is not picked and the main hero is outside 1 to 3.
        int pack = early ? 46 : 47;
        if (!OwnsIcePriest && Rng.Range(1, 5) % 2 == 0)
            pack = IcePriestPack;
        else if (Record.mainHero is >= 1 and <= 3)
            pack = early ? GetBonusPackEpic() : GetBonusPackLegend();
        if (pack is 46 or 47 or SegmentPack && Bought(pack))
            pack = LastResort;
        OfferPackOrAllies(pack);
    }

    public int GetBonusPackEpic() => ByHero(40, 46);

    public int GetBonusPackLegend() => ByHero(43, 47);

    /// <summary>The pack of the main hero, or the fallback when the hero has none or it has been bought.</summary>
    int ByHero(int first, int fallback)
    {
        // For the epic pack, hero 2 gives 40 + 2 - 1 = 41, or 46 once 41 is bought. A main hero
        // outside 1 to 3 gives 47 whatever the fallback, and the caller checks whether that one is
        // bought.
        int pack = Record.mainHero is >= 1 and <= 3 ? first + Record.mainHero - 1 : 47;
        return pack >= first && pack <= first + 2 && Bought(pack) ? fallback : pack;
    }

    bool Bought(int pack) =>
        Prefs.GetString(PackCounters.BonusPackHasBuy).Contains(pack.ToString(CultureInfo.InvariantCulture));

    static bool OwnsIcePriest => PlayerManager.GetInstance().GetMainHeroWithID(IcePriest) != null;

    void OfferBySegment(int lastSale)
    {
        if ((int)UserDetailManager.GetInstance().userGroupTypeDetail >= PayingGroup)
        {
            if (Record.vipLevel == 1)
            {
                Shell.ShowPopupSubscribe();
                return;
            }

            Shell.ShowPopupBonusIAPPack(SegmentPack);
            return;
        }

        Shell.ShowPopupBonusIAPPack(Rng.Range(300, lastSale));
    }

    static void OfferPackOrAllies(int pack)
    {
        // True for multiples of 4, which between 1 and 10 are 4 and 8. The ally offer then
        // replaces the chosen pack.
        if ((Rng.Range(1, 10) & 3) == 0)
        {
            Shell.showPopupAlliesPack();
            Services.Analytics.Log("hero_pack_proactive");
            return;
        }

        Shell.ShowPopupBonusIAPPack(pack);
    }
}
