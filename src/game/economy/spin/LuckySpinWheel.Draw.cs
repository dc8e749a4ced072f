/*
 * Draws the normal wheel's prize, pays it and fills in what the slots show. CheckPrizeLuckySpin
 * must run before a spin, since it sets the coin multiplier and the two weapons that Prizes reads.
 * SpinLuckySpin then draws a slot, may raise it through Redrawn, and passes it to startWheel,
 * which calls GrantPrize before the wheel moves. GrantPrize pays at once and returns the action
 * that finishWheel runs to show the prize.
 */
namespace Quintar.Game.Economy.Spin;

public sealed partial class LuckySpinWheel
{
    const int BigWinEntry = 3;
    const int HappyValue = 1;
    const string HappyKey = "player_happy";
    /// <summary>
    /// Landing on one of these slots makes GrantPrize set HappyKey; the numbers are indexes into
    /// Prizes and must follow any reordering there.
    /// </summary>
    static readonly int[] HappySlots = [7, 8, 9, 11];
    const int RareSlot = 9;
    const int RedrawTries = 3;

    /// <summary>The upper end of each slot's share of the draw, before the slot items' rarity moves two of them.</summary>
    static readonly float[] Upper = [0.2f, 0.4f, 0.455f, 0.46f, 0.555f, 0.56f, 0.68f, 0.7f, 0.95f, 0.9502f, 0.99f, 1f];

    /// <summary>
    /// Replaces the upper end of slot 0, so a rarer weapon leaves less for slot 1, which ends at
    /// 0.4: 20% normally, 10% for Rare, 2% for Epic and 0.2% for Legendary. Each value must stay
    /// below 0.4, or slot 1 could not be drawn.
    /// </summary>
    static readonly Dictionary<GameItemsType, float> Slot1Share = new()
    {
        [GameItemsType.Rare] = 0.3f,
        [GameItemsType.Epic] = 0.38f,
        [GameItemsType.Legendary] = 0.398f,
    };

    /// <summary>
    /// Taken off slot 6's upper end of 0.68, with the share lost going to slot 7. Legendary gives
    /// 0.562, just above slot 5's 0.56, so slot 6 keeps 0.2% of its usual 12%; a cut of 0.12 or
    /// more would leave it nothing.
    /// </summary>
    static readonly Dictionary<GameItemsType, float> Slot6Cut = new()
    {
        [GameItemsType.Rare] = 0.05f,
        [GameItemsType.Epic] = 0.11f,
        [GameItemsType.Legendary] = 0.118f,
    };

    /// <summary>What each slot of the normal wheel pays; coins are scaled by zone and segment as they are paid.</summary>
    static readonly Func<LuckySpinWheel, BonusItems>[] Prizes =
    [
        wheel => Coins(wheel.ScaledCoins(0)),
        wheel => Reward(BonusItems.BonusItemType.ItemWeapon, wheel.itemUnlockSlot1, 1),
        wheel => Coins(wheel.ScaledCoins(1)),
        _ => Reward(BonusItems.BonusItemType.MainHero, 1, 1),
        _ => Gems(5),
        _ => Reward(BonusItems.BonusItemType.MainHero, 1, 5),
        wheel => Reward(BonusItems.BonusItemType.ItemWeapon, wheel.itemUnlockSlot6, 1),
        _ => Gems(20),
        wheel => Coins(wheel.ScaledCoins(2)),
        _ => Gems(100),
        _ => Gems(50),
        wheel => Coins(wheel.ScaledCoins(BigWinEntry)),
    ];

    public void CheckPrizeLuckySpin()
    {
        // Comes first because ScaledCoins multiplies by it, both for the labels here and for the
        // prizes below.
        remoteConfigPrize = UserDetailManager.GetInstance().GetLuckySpinValue();
        for (int i = 0; i < lblCoinsLucky.Length; i++)
            lblCoinsLucky[i]?.Text = ZTHelper.FormatGameMoney(ScaledCoins(i));
        lblBigWin?.Text = ZTHelper.FormatGameMoney(ScaledCoins(BigWinEntry));
        itemUnlockSlot1 = listWeapon1[Rng.Range(0, 20) % listWeapon1.Length];
        itemUnlockSlot6 = listWeapon2[Rng.Range(0, 20) % listWeapon2.Length];
        itemsSlot1 = GameDataManager.GetInstance().GetItemWithId(itemUnlockSlot1);
        itemsSlot6 = GameDataManager.GetInstance().GetItemWithId(itemUnlockSlot6);
        ShowSlotItem(0, itemsSlot1);
        ShowSlotItem(1, itemsSlot6);
        // GrantPrize calls the same functions again at the spin, so the slots show what will be
        // paid as long as the zone, multiplier and weapon ids stay unchanged in between.
        for (int slot = 0; slot < Slots; slot++)
            ShowSlot(slot, Prizes[slot](this));
    }

    void ShowSlot(int slot, BonusItems prize)
    {
        if (slot < slotPictures.Length)
            slotPictures[slot]?.Sprite = GamePrefabsManager.GetInstance().GetBonusItemSprite(prize);
        // An amount of one is left blank, and a slot beyond the end of either array is skipped.
        if (slot < slotAmounts.Length)
            slotAmounts[slot]?.Text = prize.numbItems > 1 ? ZTHelper.FormatGameMoney(prize.numbItems) : "";
    }

    /// <summary>The normal draw, whose prize the wheel pays as it starts.</summary>
    public void SpinLuckySpin()
    {
        // totalSpin does not yet include this spin; startWheel raises it through CountSpin. It
        // starts at 1 for a new player, so small prizes are raised when it stands at 3, 7, 14 and
        // so on.
        int slot = Redrawn(DrawSlot(Rng.Value, itemsSlot1?.gameItemType, itemsSlot6?.gameItemType), totalSpin);
        if (!isWheel)
        {
            curSpinItem = slot;
            startWheel(slot);
        }
        Services.Analytics.Log("lucky_spin_success", ("rewared_id", $"{slot}"), ("total_spin", $"{totalSpin}"));
        PlayerManager.GetInstance().SaveCurrentLuckySpinQuest(0, 1);
    }

    /// <summary>The first slot whose share holds v; rarer slot items widen slot 1 and slot 6.</summary>
    public static int DrawSlot(float v, GameItemsType? slot1, GameItemsType? slot6)
    {
        float first = slot1 is { } r1 && Slot1Share.TryGetValue(r1, out float a) ? a : Upper[0];
        float cut = slot6 is { } r6 && Slot6Cut.TryGetValue(r6, out float b) ? b : 0;
        // The ends rise from slot to slot, so the first one not below v marks its share. With v at
        // 0.35, a Rare weapon in slot 1 gives slot 1 (0.3 is passed, 0.4 is not), while an Epic
        // one gives slot 0 (0.38).
        for (int slot = 0; slot < Slots; slot++)
        {
            float upper = slot switch
            {
                0 => first,
                6 => Upper[6] - cut,
                _ => Upper[slot],
            };
            if (v <= upper)
                return slot;
        }
        return Slots - 1;
    }

    /// <summary>Every third spin at first, then every seventh, a small prize is raised to one of slots 6 to 10.</summary>
    public static int Redrawn(int slot, int spinsBefore)
    {
        int every = spinsBefore <= 3 ? 3 : 7;
        if (slot > 5 || spinsBefore % every != 0)
            return slot;

        int raised = Rng.Range(6, 11);
        // Slot 9 is drawn again up to three times, so it stands only when four draws in a row give
        // it.
        for (int tries = 0; raised == RareSlot && tries < RedrawTries; tries++)
            raised = Rng.Range(6, 11);
        return raised;
    }

    /// <summary>
    /// The zone is halved as a whole number, so the factor grows every second zone: 1 in zone 1, 2
    /// in zones 2 and 3, 3 in zone 4. With a multiplier of 1, entry 1 pays 5000 * 2 = 10000 in zone
    /// 3. The cast drops any fraction.
    /// </summary>
    public int ScaledCoins(int entry) =>
        (int)(remoteConfigPrize * (coinsLucky[entry] * (PlayerState.Record.zoneID / 2 + 1)));

    /// <returns>What shows the prize once the wheel is at rest.</returns>
    Action GrantPrize(int slot)
    {
        var prize = Prizes[slot](this);
        if (HappySlots.Contains(slot))
            Prefs.SetInt(HappyKey, HappyValue);
        var (coins, gems) = prize.bonusItemTypes switch
        {
            BonusItems.BonusItemType.Coins => (prize.numbItems, 0),
            BonusItems.BonusItemType.Gem => (0, prize.numbItems),
            _ => (0, 0),
        };
        // Money goes through the ledger and the money popup; weapons and heroes are granted below
        // and shown in the claim popup.
        if (coins > 0 || gems > 0)
            return Paid(coins, gems);

        RewardGrant.Grant(prize);
        return () => FeatureShell.Current.ShowPopupClaimGranted([prize]);
    }

    static void Pay(int coins, int gems)
    {
        Ledger.Grant(new Purse(Math.Max(coins, 0), Math.Max(gems, 0)), CurrencyDestination.Ingame);
        PlayerController.RefreshWallet();
    }

    static void ShowPaid(int coins, int gems) => AppShell.Current.ShowPopupAddMoney(coins, gems, 0, 0, "");

    void ShowSlotItem(int index, ItemModel? item)
    {
        if (item == null)
            return;

        imgItemUnlock[index]
            ?.Show(ItemGrades.GradeOf(item.gameItemType), GamePrefabsManager.GetInstance().GetItemSprite(item));
        // The grade's number is used as an index, so colorItemBoder needs an entry for each grade
        // an item here can have.
        lblItemPrize[index]?.Text =
            $"<color={GameConstant.colorItemBoder[(int)item.gameItemType]}>{ItemNames.Of(item)}</color>";
    }

    static BonusItems Coins(int amount) => Reward(BonusItems.BonusItemType.Coins, 0, amount);

    static BonusItems Gems(int amount) => Reward(BonusItems.BonusItemType.Gem, 0, amount);

    static BonusItems Reward(BonusItems.BonusItemType kind, int id, int amount) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = amount,
        };
}
