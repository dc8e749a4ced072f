namespace Quintar.Game.Economy.Spin;

public sealed partial class LuckySpinWheel
{
    const int GoldenBox = 4;
    static readonly Sprite PackPicture = "icons/gift";

    /// <summary>The golden wheel's eight prizes; k picks one of three packs and is drawn once per grant.</summary>
    static readonly Action<int>[] GoldenPrizes =
    [
        _ => PayMoney(1_000_000, 0),
        _ => PayMoney(0, 500),
        k => GrantPacks(43 + k),
        _ => PayMoney(5_000_000, 0),
        _ => OpenBox(1),
        _ => PayMoney(0, 1000),
        k => GrantPacks(40 + k),
        k =>
        {
            PayMoney(6_000_000, 1500);
            OpenBox(2);
            GrantPacks(43 + k, 40 + k);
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

    void GrantGolden(int slot) => GoldenPrizes[slot](Rng.Range(1, 20) % 3);

    /// <summary>A box won on the wheel is opened in the shell's pane, free of charge.</summary>
    static void OpenBox(int times)
    {
        if (LootBoxManager.GetInstance().GetTreaSureModelWithID(GoldenBox) is { } box)
            MainController.GetInstance().OpenLootBox(box, times);
    }

    /// <summary>The packs' goods go to the claim popup, which grants what it shows; a missing pack gives nothing.</summary>
    static void GrantPacks(params int[] packIDs)
    {
        List<BonusItems> rewards =
        [
            .. packIDs
                .Select(ListIAPManager.GetInstance().GetInAppModelWithPackID)
                .OfType<InAppModel>()
                .SelectMany(pack => pack.listBonusItems)
                .Select(Copy),
        ];
        if (rewards.Count > 0)
            MainController.GetInstance().ShowPopupClaimItem(rewards);
    }

    static BonusItems Copy(BonusItems reward)
    {
        var copy = new BonusItems();
        copy.CopyDataFromOther(reward);
        copy.levelBonus = reward.levelBonus;
        return copy;
    }
}
