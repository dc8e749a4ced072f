/*
 * Handles the presses on the tax screen and draws the facts of the city on show. Free and video
 * claims go through ClaimTax to CityTaxGrant, which pays, and then the accrual is worked out anew.
 * Purchases only send a rule to the store; the grant happens elsewhere and OnIapSuccess merely
 * redraws. The actions rely on the city, record and amounts that ReloadCityData last stored, and
 * check them again since a press can come late.
 */
using Quintar.Game.Economy.Airdrops;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.CityTax;

public sealed partial class CityTaxUIControl
{
    public void ClaimTaxAction() => ClaimTax(1);

    public void X2TaxAction()
    {
        if (numbMinus <= 0 || Prefs.GetInt(AdsKey) >= VideosPerDay)
            return;

        // The flag records whether the video was taken up, and the reward callback pays only while
        // it is set.
        x2Tax = video.ShowVideo(RewardedVideoManagerVideoRewarded);
    }

    /// <summary>Five times the tax for money; nothing is sold while no minute has accrued.</summary>
    public void X10TaxAction()
    {
        if (numbMinus <= 0 || x10TaxModel is not { } product || _cityTaxSaveModel is not { } saved)
            return;
        if (saved.todayBonusTime >= MaxMinutesPerDay)
            return;

        // The rule freezes the minutes and amounts on show now, so minutes that accrue during
        // payment do not change the purchase.
        var rule = CityTaxGrant.TaxRule(saved.cityID, numbMinus, numbCoinsTax, numbScrapTax, numbResearchTax);
        purchases?.BuyConsumable(product._productID, rule);
    }

    public void ClaimDailyAction()
    {
        if (_cityTaxSaveModel is not { isUnlock: true, dailyBonus: true } saved || _cityTaxModel is not { } city)
            return;

        // The flag is cleared and saved before the popup opens, so a second press finds no gift to
        // claim.
        saved.dailyBonus = false;
        Manager.SaveData();
        ClaimDaily(city, 1);
        ReloadCityData();
    }

    /// <summary>The gift has no video of its own: the button stays hidden and asks for nothing.</summary>
    public void X2DailyAction() { }

    public void X10DailyAction()
    {
        if (_cityTaxSaveModel is not { isUnlock: true, dailyBonus: true } saved || x10Daily is not { } product)
            return;

        purchases?.BuyConsumable(product._productID, CityTaxGrant.DailyRule(saved.cityID));
    }

    /// <summary>
    /// With four cities the last index is 3: moving on from 2 lands there and switches this arrow
    /// off, while the other comes on.
    /// </summary>
    public void NextCityAction()
    {
        int last = _cityTaxAssetData.listCityTaxModel.Count - 1;
        curCity++;
        if (curCity >= last)
        {
            curCity = last;
            Interactable(btnNext, false);
        }
        ReloadCityData();
        Interactable(btnPrev, true);
    }

    /// <summary>
    /// The index is held at 0, where this arrow goes off; having stepped back, the next arrow can
    /// work again.
    /// </summary>
    public void PreviewCityAction()
    {
        curCity--;
        if (curCity <= 0)
        {
            curCity = 0;
            Interactable(btnPrev, false);
        }
        ReloadCityData();
        Interactable(btnNext, true);
    }

    public void ClaimTax(int bonusValue)
    {
        // A day that is capped pays nothing more, even to a press that arrives after its button has gone.
        if (numbMinus <= 0 || _cityTaxSaveModel is not { } saved || saved.todayBonusTime >= MaxMinutesPerDay)
            return;

        CityTaxGrant.PayTax(saved, numbMinus, bonusValue, numbCoinsTax, numbScrapTax, numbResearchTax);
        // Paying has moved the city's clock, so the minutes and amounts on screen must be worked
        // out again.
        CaculatorTax();
    }

    public static void ClaimDaily(CityTaxModel city, int bonus) =>
        FeatureShell.Current.ShowPopupClaimStarReward(CityTaxGrant.DailyGift(city, bonus));

    public void RewardedVideoManagerVideoRewarded()
    {
        // Closing the screen clears the flag, so a reward that arrives afterwards pays nothing.
        if (!x2Tax)
            return;

        ClaimTax(2);
        x2Tax = false;
        // A count of 3 is above 2, so the third video takes the button away.
        if (Prefs.Add(AdsKey) > VideosPerDay - 1)
            btnX2Current?.SetActive(false);
        Prefs.Save();
    }

    /// <summary>The purchase road has granted it already; the screen shows the city again.</summary>
    public void OnIapSuccess(Tariff tariff)
    {
        // Other products also raise this event; only the two sold here call for a redraw.
        if (tariff == x10TaxModel || tariff == x10Daily)
            ReloadCityData();
    }

    /// <summary>The daily-gift lines in their cells: coins, gems and research in their own, the rest in the list.</summary>
    void ShowCityFacts(CityTaxModel city, CityTaxSaveModel saved)
    {
        // This also runs for a locked city, whose percent ShowUnlocked has not set, so the rates
        // shown never fall below the basic ones.
        saved.bonusPercent = Math.Max(saved.bonusPercent, MinPercent);
        lblCoinsPerMinutes?.Text = Lang.Made(() =>
            "<sprite=0> " + Lang.Format("city_per_minute", PerMinute(city.bonusCoinsPerMinutes, saved))
        );
        lblScrapPerMinutes?.Text = Lang.Made(() =>
            "<sprite=3> " + Lang.Format("city_per_minute", PerMinute(city.bonusScrapPerMinutes, saved))
        );
        lblPointsPerMinutes?.Text = Lang.Made(() =>
            "<sprite=2> " + Lang.Format("city_per_minute", PerMinute(city.bonusResearchPoinPerMinutes, saved))
        );
        StarLabel(lblBonus2Star, 2, city._2starBonus, saved.bonus2Star);
        StarLabel(lblBonus3Star, 3, city._3starBonus, saved.bonus3Star);
        ShowGift(city);

        var record = PlayerState.Record;
        // Levels of earlier cities are taken off first: city 3 subtracts two cities' worth. A city
        // not yet reached shows 0, and one already passed shows a full bar.
        int progress = Math.Clamp(record.GetLevelNumber() - LevelsPerCity * (city.id - 1), 0, LevelsPerCity);
        imgProgress?.Fill = progress / (float)LevelsPerCity;
        lblProgress?.Text = $"{progress}/{LevelsPerCity}";
        int rarity = (int)city.rarityType;
        // A rarity beyond the list leaves the present picture, as does an empty list.
        if (rarity < listSprBg.Length)
            imgBg?.Sprite = listSprBg[rarity];
        if (rarity < listSprBox.Length)
            imgBox?.Sprite = listSprBox[rarity];
    }

    /// <summary>
    /// At 150 percent a rate of 20 shows as 30; any fraction is dropped.
    /// </summary>
    static string PerMinute(int amount, CityTaxSaveModel saved) =>
        ZTHelper.FormatGameMoney((long)(amount * saved.bonusPercent / 100));

    static void StarLabel(Label? label, int stars, int percent, bool reached)
    {
        if (label == null)
            return;

        label.Text = Lang.Format("city_star_bonus", stars, percent);
        label.Color = reached ? Color.White : Palette.Dim;
    }

    void ShowGift(CityTaxModel city)
    {
        // All cells are hidden first, or the gift of the city shown before would remain.
        AirdopItemUI?[] special = [itemCurCoins, itemCurCash, itemCurResearchPoint];
        foreach (var cell in special.Concat(listItemBonus))
            cell?.Node.SetActive(false);
        int next = 0;
        foreach (var line in city.listbonusItem)
        {
            // Other kinds take the listed cells in turn, and once those run out the line is not
            // shown. Two lines of the same special kind share one cell, where the later one stays.
            var cell = line.bonusItemTypes switch
            {
                BonusItemType.ResearchPoint => itemCurResearchPoint,
                BonusItemType.Gem => itemCurCash,
                BonusItemType.Coins => itemCurCoins,
                _ => next < listItemBonus.Count ? listItemBonus[next++] : null,
            };
            cell?.Node.SetActive(true);
            cell?.SetBonusLevelData(line);
        }
    }
}
