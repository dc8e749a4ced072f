/*
 * Drives one day cell for three calendars, each with its own setter: SetNewDailyGift only sets
 * marks and the day, while SetDailyBonusItem and SeBonusGift7Day also store the gift and whether
 * it can be claimed now. The matching collect method relies on that stored state, so the setter
 * must run first. Progress lives in the player record as loginDay or gift7day, and a pending flag
 * in Prefs says whether today's gift is still waiting. Collecting moves the record on, saves it
 * and clears the flag.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>A day of a login calendar or of the seven-day gift: its day, its gift, and whether it is claimed.</summary>
public sealed class DailyBonusItemUI : Behaviour
{
    const int LastCalendarDay = 30;
    const int PicturedDays = 5;

    public Label? lblDay;
    public Label? lblNumbItem;
    public Label? lblItemName;
    public Image? imgItem;
    public Image? _imgBG;
    public Node? canCollectObj;
    public Node? hasCollectObj;
    public bool todayGift;
    public BonusItems? _items;
    public BonusItems? _itemBonusItem;
    public DailyBonusModel? _dailyBonusModel;
    public Popup7DayBonusUI? popup7dayGift;

    static PlayerDataModel Record => PlayerState.Record;

    public void SetItemPrize(string prize) => lblNumbItem?.Text = prize;

    /// <summary>A day of the four-week calendar.</summary>
    public void SetNewDailyGift(bool canClaim, bool hasClaim, int day)
    {
        hasCollectObj?.SetActive(hasClaim);
        canCollectObj?.SetActive(canClaim);
        lblDay?.Text = Lang.Format("day_number", day);
    }

    /// <summary>A day of the list calendar.</summary>
    public void SetDailyBonusItem(BonusItems items, int day)
    {
        (_items, _itemBonusItem) = (items, items);
        // Being the reached day is not enough; the flag must be 1 as well. With loginDay 4, days 1
        // to 3 show as claimed, and day 4 is claimable while the flag is 1 and shows neither mark
        // once it is 0.
        todayGift = Prefs.GetInt(DailyGiftController.PendingKey) == 1 && day == Record.loginDay;
        lblNumbItem?.Text = ZTHelper.FormatNumber(items.numbItems);
        lblDay?.Text = Lang.Format("day_number", day);
        bool claimed = day < Record.loginDay;
        hasCollectObj?.SetActive(claimed);
        canCollectObj?.SetActive(!claimed && day == Record.loginDay && todayGift);
        // The prefab manager's sprite comes first, and the reward's general picture is used when
        // it has none.
        imgItem?.Sprite = GamePrefabsManager.GetInstance().GetBonusItemSprite(items) ?? GiftLooks.Picture(items);
        _imgBG?.Sprite = GamePrefabsManager.GetInstance().listImgRareBg[GiftLooks.RarityOf(items)];
    }

    /// <summary>The list calendar's claim of this day.</summary>
    public void CollectDailyGift()
    {
        if (!todayGift || _items is not { } reward)
            return;

        // Cleared before anything is granted, so a repeated tap stops at the check above.
        todayGift = false;
        try
        {
            // Day 29 leads to 30, and day 30 to 1, which makes the whole calendar unclaimed again.
            Record.loginDay = Record.loginDay + 1 > LastCalendarDay ? 1 : Record.loginDay + 1;
            GameItemManager.GetInstance().ClaimBonusItem(reward, true);
            PlayerManager.GetInstance().SavePlayerData();
            hasCollectObj?.SetActive(true);
            canCollectObj?.SetActive(false);
            Prefs.SetInt(DailyGiftController.PendingKey, 0);
            Prefs.Save();
            // A loot box is left out of the flight, and so of the popup closing that ends it.
            if (reward.bonusItemTypes != BonusItems.BonusItemType.LootBox)
                DailyGiftController.instance?.ShowBonusItem(reward, Node);
            SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        }
        catch (Exception failure)
        {
            HXDebug.Log("The day's gift was not collected: " + failure.Message);
        }
    }

    /// <summary>A day of the seven-day gift; the seventh keeps the picture and name that the layout gave it.</summary>
    public void SeBonusGift7Day(bool canClaim, int day, Popup7DayBonusUI popup7Day, DailyBonusModel dailyBonusModel)
    {
        _dailyBonusModel = dailyBonusModel;
        var first = dailyBonusModel.listBonusItem.FirstOrDefault();
        lblDay?.Text = Lang.Format("day", dailyBonusModel.day);
        if (first != null)
        {
            lblNumbItem?.Text = ZTHelper.Gain(first.numbItems);
            // Days 1 to 5 take picture and name from their first reward. Later days still get the
            // amount above but keep the picture and name they already have.
            if (day <= PicturedDays)
            {
                SetImageBonusItem(first);
                lblItemName?.Text = RewardLook.Of(first).Name;
            }
        }
        todayGift = canClaim;
        popup7dayGift = popup7Day;
        // Days before gift7day are claimed and the day equal to it is the current one. At gift7day
        // 3, days 1 and 2 are ticked and day 3 glows if canClaim is true.
        hasCollectObj?.SetActive(day < Record.gift7day);
        canCollectObj?.SetActive(day == Record.gift7day && canClaim);
    }

    public void SetImageBonusItem(BonusItems reward)
    {
        // A reward without a picture leaves the present one standing.
        if (imgItem != null && GiftLooks.Picture(reward) is { } picture)
            imgItem.Sprite = picture;
    }

    public void CollectGift7Day()
    {
        if (!todayGift)
            return;

        todayGift = false;
        ClaimBonus7Day();
        // Moves on only after the claim popup has been given this day's rewards; the save that
        // follows keeps the new day.
        Record.gift7day += 1;
        PlayerManager.GetInstance().SavePlayerData();
        hasCollectObj?.SetActive(true);
        canCollectObj?.SetActive(false);
        Prefs.SetInt(Popup7DayBonusUI.PendingKey, 0);
        Prefs.Save();
    }

    /// <summary>The claim popup grants each reward of the day as it shows it.</summary>
    public void ClaimBonus7Day()
    {
        Prefs.SetInt(Popup7DayBonusUI.PendingKey, 0);
        Prefs.Save();
        if (_dailyBonusModel is { } gift)
            FeatureShell.Current.ShowPopupClaimItem([.. gift.listBonusItem.Select(Copy)]);
        popup7dayGift?.lblClaim?.Text = Lang.Text("close");
    }

    /// <summary>The claim may change what it is given; the gift data stays as it was.</summary>
    static BonusItems Copy(BonusItems reward)
    {
        var copy = new BonusItems();
        copy.CopyDataFromOther(reward);
        return copy;
    }
}
