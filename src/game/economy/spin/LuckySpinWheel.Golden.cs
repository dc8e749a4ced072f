namespace Quintar.Game.Economy.Spin;

public sealed partial class LuckySpinWheel
{
    const int GoldenBox = 4;
    static readonly Sprite PackPicture = "icons/gift";

    /// <summary>
    /// The golden wheel's eight prizes; k picks one of three packs and is drawn once per grant. Each pays its money and
    /// goods at once and returns what shows them once the wheel is at rest; a box's prizes are drawn and granted at once
    /// too, and the box is opened only to show them.
    /// </summary>
    static readonly Func<int, Action>[] GoldenPrizes =
    [
        _ => Paid(1_000_000, 0),
        _ => Paid(0, 500),
        k => GrantPacks(43 + k),
        _ => Paid(5_000_000, 0),
        _ => OpenBox(1),
        _ => Paid(0, 1000),
        k => GrantPacks(40 + k),
        k =>
        {
            var shows = new[] { Paid(6_000_000, 1500), OpenBox(2), GrantPacks(43 + k, 40 + k) };
            return () => Array.ForEach(shows, show => show());
        },
    ];

    /// <summary>What the golden slots show: the money they pay, a box, or a pack's first goods.</summary>
    static readonly BonusItems?[] GoldenFaces =
    [
        Coins(1_000_000),
        Gems(500),
        null,
        Coins(5_000_000),
        Reward(BonusItems.BonusItemType.LootBox, GoldenBox, 1),
        Gems(1000),
        null,
        Coins(6_000_000),
    ];

    void ShowGoldenSlots()
    {
        for (int slot = 0; slot < GoldenSlots; slot++)
        {
            if (GoldenFaces[slot] is { } face)
                ShowSlot(slot, face);
            else if (slot < slotPictures.Length)
                slotPictures[slot]?.Sprite = PackPicture;
        }
    }

    /// <returns>What shows the prize once the wheel is at rest.</returns>
    static Action GrantGolden(int slot) => GoldenPrizes[slot](Rng.Range(1, 20) % 3);

    static Action Paid(int coins, int gems)
    {
        Pay(coins, gems);
        return () => ShowPaid(coins, gems);
    }

    /// <summary>A box won on the wheel is granted as the turn starts, and opened in the shell's pane at rest.</summary>
    static Action OpenBox(int times)
    {
        if (LootBoxManager.GetInstance().GetTreaSureModelWithID(GoldenBox) is not { } box)
            return () => { };

        var prizes = PopupLootBoxInfo.Granted(box, times);
        return () => FeatureShell.Current.ShowOpenedLootBox(box, prizes);
    }

    /// <summary>The packs' goods are granted at once and shown in the claim popup; a missing pack gives nothing.</summary>
    static Action GrantPacks(params int[] packIDs)
    {
        List<BonusItems> rewards =
        [
            .. packIDs
                .Select(ListIAPManager.GetInstance().GetInAppModelWithPackID)
                .OfType<InAppModel>()
                .SelectMany(pack => pack.listBonusItems)
                .Select(Copy),
        ];
        rewards.ForEach(RewardGrant.Grant);
        return () =>
        {
            if (rewards.Count > 0)
                FeatureShell.Current.ShowPopupClaimGranted(rewards);
        };
    }

    static BonusItems Copy(BonusItems reward)
    {
        var copy = new BonusItems();
        copy.CopyDataFromOther(reward);
        copy.levelBonus = reward.levelBonus;
        return copy;
    }
}
