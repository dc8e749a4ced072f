/*
 * Shows one city at a time and works out the tax it has gathered. OnEnabled joins the purchase
 * events, reads the prices and calls ReloadCityData, which picks the city and its record, unlocks
 * it if its levels are passed, and draws it as locked or unlocked. For an unlocked city
 * CaculatorTax turns the time since the last claim into minutes and amounts, and a routine adds a
 * minute at a time while the popup is open. The claim actions in the other half of the class pay
 * exactly these stored amounts, so they must be current before a claim.
 */
using Quintar.Game.Economy.Airdrops;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.CityTax;

/// <summary>
/// One city's tax at a time: what has accrued since the last claim (up to two hours, six a day), doubled by a video
/// or five times over by a purchase, and the city's daily gift.
/// </summary>
public sealed partial class CityTaxUIControl : Behaviour
{
    /// <summary>
    /// Counts the videos watched for tax; the count is shared by all cities, not kept for each.
    /// </summary>
    public const string AdsKey = "ADS_CITY_TAX";
    public const int MaxMinutesPerClaim = 120;
    public const int MaxMinutesPerDay = 360;
    public const int VideosPerDay = 3;
    /// <summary>
    /// A city that has just unlocked has its clock set back this far, so it has 20 minutes of tax
    /// to claim at once.
    /// </summary>
    public const int UnlockMinutes = 20;
    /// <summary>
    /// The routine waits this many seconds for each minute it adds.
    /// </summary>
    const float Tick = 60;

    /// <summary>A city is three zones of the campaign.</summary>
    const int LevelsPerCity = 3 * LevelModel.StagesInZone;
    /// <summary>
    /// The basic rate in percent, which applies until a star bonus replaces it.
    /// </summary>
    const int MinPercent = 100;

    public Label? lblCityName,
        lblCityDes,
        lblCoinsPerMinutes,
        lblScrapPerMinutes,
        lblPointsPerMinutes;
    public Label? lblCoins,
        lblScrap,
        lblPoints,
        lblRequest,
        lblPriceX10,
        lblPriceX10Daily,
        lblProgress;
    public Label? lblBonus2Star,
        lblBonus3Star;
    public Node? lblMaxTax;
    public Node? btnClaim,
        btnX2Current,
        btnX10Current,
        btnClaimDaily,
        btnX2Daily,
        btnX10Daily,
        btnNext,
        btnPrev;
    public AirdopItemUI? itemCurCoins,
        itemCurCash,
        itemCurResearchPoint;
    public List<AirdopItemUI> listItemBonus = [];
    public Image? imgBg,
        imgBox,
        imgProgress;
    public Sprite[] listSprBg = [];
    public Sprite[] listSprBox = [];

    /// <summary>
    /// An index into the city list, not a city id; ReloadCityData keeps it in range.
    /// </summary>
    public int curCity;
    public CityTaxAssetData _cityTaxAssetData = CityTaxAssetData.Shipped;
    public CityTaxModel? _cityTaxModel;
    public CityTaxSaveModel? _cityTaxSaveModel;
    /// <summary>
    /// Whole unclaimed minutes of the city on show, at most 120; the three amounts below are
    /// derived from it.
    /// </summary>
    public int numbMinus;
    public long numbCoinsTax,
        numbScrapTax,
        numbResearchTax;
    public bool x2Tax,
        x2Daily;
    /// <summary>
    /// Either is null when its pack or product is not found, and then its label has no price and
    /// its button buys nothing.
    /// </summary>
    public Tariff? x10TaxModel,
        x10Daily;
    public RewardedVideoOffer video = null!;
    IAPMoneyController? purchases;
    /// <summary>
    /// At most one routine may run, since each one adds to the same minutes.
    /// </summary>
    Routine? accrual;

    static CityTaxManager Manager => CityTaxManager.GetInstance();

    protected override void OnEnabled()
    {
        // Removing the handler before adding it keeps a single subscription when the screen is
        // enabled again; removing one that is absent does nothing.
        if (purchases != null)
            purchases.OnIapSuccess -= OnIapSuccess;
        purchases ??= IAPMoneyController.Instance();
        purchases.OnIapSuccess += OnIapSuccess;
        var catalogue = ListIAPManager.GetInstance();
        // ProductOf asks the purchase controller, so that has to be fetched first.
        x10TaxModel = ProductOf(catalogue.GetInAppModelWithPackID(CityTaxGrant.TaxPack));
        x10Daily = ProductOf(catalogue.GetInAppModelWithPackID(CityTaxGrant.DailyPack));
        lblPriceX10?.Text = Lang.Format("city_tax_fivefold", PriceOf(x10TaxModel));
        lblPriceX10Daily?.Text = Lang.Format("city_tax_fivefold_daily", PriceOf(x10Daily));
        ReloadCityData();
    }

    /// <summary>
    /// Dropping the flags means a video that ends after closing pays nothing, and leaving the event
    /// stops a closed screen from redrawing.
    /// </summary>
    protected override void OnDisabled()
    {
        (x2Tax, x2Daily) = (false, false);
        if (purchases != null)
            purchases.OnIapSuccess -= OnIapSuccess;
    }

    protected override void OnDestroyed()
    {
        if (purchases != null)
            purchases.OnIapSuccess -= OnIapSuccess;
    }

    Tariff? ProductOf(InAppModel? pack) => pack == null ? null : purchases?.GetProducId(pack.storePackName);

    /// <summary>
    /// The store's own price text is preferred; without it the listed amount is shown with up to
    /// two decimals.
    /// </summary>
    static string PriceOf(Tariff? tariff) =>
        tariff == null ? ""
        : tariff.realPrice.Length > 0 ? tariff.realPrice
        : tariff._money.ToString("0.##");

    /// <summary>
    /// An empty city list leaves the screen as it is. Otherwise the city and its record are stored
    /// first, because the drawing below and the later actions read them.
    /// </summary>
    public void ReloadCityData()
    {
        if (_cityTaxAssetData.listCityTaxModel.Count == 0)
            return;

        curCity = Math.Clamp(curCity, 0, _cityTaxAssetData.listCityTaxModel.Count - 1);
        var city = _cityTaxModel = _cityTaxAssetData.listCityTaxModel[curCity];
        var saved = _cityTaxSaveModel = Manager.GetCityTaxSaveModel(city.id);
        lblCityName?.Text = DataTexts.Name(DataTexts.City, city.id);
        lblCityDes?.Text = DataTexts.Description(DataTexts.City, city.id);
        // City 2 is checked at zone 6, the last of its three zones.
        if (!saved.isUnlock && GameStageManager.GetInstance().CheckLevelPass(3 * saved.cityID, 10))
        {
            // The unlock is saved at once, so the clock that starts here is not set back again on
            // the next visit.
            saved.isUnlock = saved.dailyBonus = true;
            saved.lastTimeClaimBonus = Stamps.Time(Clock.Now.AddMinutes(-UnlockMinutes));
            Manager.SaveData();
        }

        if (saved.isUnlock)
            ShowUnlocked(city, saved);
        else
            ShowLocked();
        // This comes after the unlocked branch because it shows the percent and star flags that
        // branch has just updated.
        ShowCityFacts(city, saved);
    }

    void ShowUnlocked(CityTaxModel city, CityTaxSaveModel saved)
    {
        lblRequest?.Text = "";
        btnClaim?.SetActive(true);
        Interactable(btnClaim, true);
        if (ZTHelper.checkInternetAvail())
        {
            btnX10Current?.SetActive(true);
            btnX2Current?.SetActive(Prefs.GetInt(AdsKey) < VideosPerDay);
        }
        btnClaimDaily?.SetActive(saved.dailyBonus);
        btnX10Daily?.SetActive(saved.dailyBonus);
        btnX2Daily?.SetActive(false);
        if (!saved.dailyBonus)
            lblRequest?.Text = Lang.Text("city_claimed_today");

        var stages = GameStageManager.GetInstance();
        // A star bonus once reached stays reached, and the stages are then not asked again.
        saved.bonus2Star = saved.bonus2Star || stages.CheckLevelPassStar(saved.cityID, 2);
        saved.bonus3Star = saved.bonus3Star || stages.CheckLevelPassStar(saved.cityID, 3);
        // The bonuses do not add up: with 120 for two stars and 150 for three, a city with both
        // pays 150. This must be settled before the tax is worked out below.
        saved.bonusPercent =
            saved.bonus3Star ? city._3starBonus
            : saved.bonus2Star ? city._2starBonus
            : MinPercent;
        CaculatorTax();
    }

    void ShowLocked()
    {
        foreach (var label in new[] { lblCoins, lblScrap, lblPoints })
            label?.Text = "---";
        Interactable(btnClaim, false);
        foreach (var hidden in new[] { btnX2Current, btnX10Current, btnX10Daily, btnX2Daily, btnClaimDaily, lblMaxTax })
            hidden?.SetActive(false);
        lblRequest?.Text = Lang.Text("city_finish_all_levels");
        // This path does not go through CaculatorTax, so a routine left from the previous city
        // would write its amounts over the dashes.
        StopAccrual();
    }

    public void CaculatorTax()
    {
        // Without this stop, every claim or change of city would leave one more routine adding
        // minutes.
        StopAccrual();
        if (_cityTaxSaveModel is not { } saved || _cityTaxModel is not { } city)
            return;

        // The day's cap is tested before the clock is read, so a capped city starts no routine.
        if (saved.todayBonusTime >= MaxMinutesPerDay)
        {
            ShowDayCapped();
            return;
        }

        lblMaxTax?.SetActive(false);
        // Part minutes are dropped, so 45.9 counts as 45; a stamp that cannot be read counts from
        // now and gives 0.
        numbMinus = (int)Clock.Since(Stamps.Read(saved.lastTimeClaimBonus) ?? Clock.Now).TotalMinutes;
        // Below 120 the minutes go on growing while the screen is open; from there on they are
        // held at 120 and need no routine.
        if (numbMinus < MaxMinutesPerClaim)
            accrual = Run(CaculatorTaxIenumerator());
        else
            numbMinus = MaxMinutesPerClaim;
        saved.bonusPercent = Math.Max(saved.bonusPercent, MinPercent);
        ShowAmounts(city, saved);
    }

    void ShowDayCapped()
    {
        foreach (var label in new[] { lblCoins, lblScrap, lblPoints })
            label?.Text = "---";
        Interactable(btnClaim, false);
        btnClaim?.SetActive(false);
        btnX2Current?.SetActive(false);
        btnX10Current?.SetActive(false);
        lblMaxTax?.SetActive(true);
    }

    /// <summary>
    /// Stores the amounts that a claim will pay and shows the same numbers, so screen and payment
    /// agree.
    /// </summary>
    void ShowAmounts(CityTaxModel city, CityTaxSaveModel saved)
    {
        numbCoinsTax = Taxed(saved.bonusPercent, city.bonusCoinsPerMinutes);
        numbScrapTax = Taxed(saved.bonusPercent, city.bonusScrapPerMinutes);
        numbResearchTax = Taxed(saved.bonusPercent, city.bonusResearchPoinPerMinutes);
        lblCoins?.Text = ZTHelper.Priced(0, numbCoinsTax);
        lblScrap?.Text = ZTHelper.Priced(3, numbScrapTax);
        lblPoints?.Text = ZTHelper.Priced(2, numbResearchTax);
    }

    /// <summary>
    /// At 150 percent, 30 minutes at 20 a minute give 150 * 600 / 100 = 900, with any fraction cut
    /// off.
    /// </summary>
    long Taxed(float percent, int perMinute) => (long)(percent * (numbMinus * (float)perMinute) / 100f);

    /// <summary>
    /// Started at 118 minutes, it adds one after each wait and ends at 120. The wait comes first,
    /// since the caller has already shown the starting amounts.
    /// </summary>
    IEnumerator<Wait> CaculatorTaxIenumerator()
    {
        while (numbMinus < MaxMinutesPerClaim)
        {
            yield return Wait.Seconds(Tick);
            numbMinus++;
            if (_cityTaxModel is { } city && _cityTaxSaveModel is { } saved)
                ShowAmounts(city, saved);
        }
    }

    /// <summary>
    /// A missing button, or a node without a Pressable, is passed over.
    /// </summary>
    static void Interactable(Node? button, bool on)
    {
        if (button?.Get<Pressable>() is { } control)
            control.Interactable = on;
    }

    void StopAccrual()
    {
        accrual?.Stop();
        accrual = null;
    }
}
