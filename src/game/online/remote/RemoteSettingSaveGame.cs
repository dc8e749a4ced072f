/*
 * Holds the tunable values as plain fields and fills them from one of two sources through the same
 * Read method. LoadDefault reads what Prefs kept from earlier and subscribes to the service; each
 * fetch then runs HandleRemoteSettings, which reads the service's values and writes them back to
 * Prefs for the next start. The spin counts travel apart from the rest, as one text that TakeSpins
 * parses. One shared instance is kept, and OnCreated removes a second.
 */
using System.Globalization;

namespace Quintar.Game.Online.Remote;

/// <summary>Values that can be tuned without a new build. The last ones received are kept for offline starts.</summary>
public class RemoteSettingSaveGame : Behaviour
{
    const string SpinsKey = "NumbLuckySpinByZone";
    const string DefaultSpins = "5#5#5#5#5#5#5#5#5#5";

    /// <summary>Off whatever the service says.</summary>
    public bool SaveGame;
    public bool speedX2;
    public bool pushLocal = true;
    public bool adsHardCorePlayer = true;
    public bool adsSwitch;
    public bool adsInterstitial;
    public bool saleOff;
    public bool spendUserSaleOff;
    public bool showEvent;
    public bool showTopUser;
    public bool showOfflineCoins = true;
    public bool bossHunterEnable;
    /// <summary>
    /// The initial values here last only until the first Read, which sets this one to 20 when
    /// nothing is stored.
    /// </summary>
    public int speedUpLevel = 15;
    public int numbAdsInterstitial;
    public int numbAdsAdmob;
    public int numbAdsSecondNetwork;
    public int bossHunterDaily;
    public int gemResetBossHunter;
    public int numbAdsBossHunter;
    public int day1CoinsGift = 20000;
    public int timeWaitingSpin = 60;
    public float LuckySpinPurchaseUser;
    public float LuckySpinNormalUser;
    public float LuckySpinADSUser;
    public float LuckySpinHardCoreUser;
    public float LuckySpinPlayLessUser;
    public float replayValue = 1;
    public float levelCoinsMultiplication = 1;
    public List<int> listNumbLuckySpinByZone = [];

    public static RemoteSettingSaveGame? _instance => Shared<RemoteSettingSaveGame>.Value;

    public static RemoteSettingSaveGame GetInstance() =>
        _instance ?? Stage.Keep(new Node("RemoteSettings")).Attach(new RemoteSettingSaveGame());

    /// <summary>Takes the stored values, and listens for newer ones.</summary>
    public void LoadDefault()
    {
        // Here the delegates only read from Prefs; HandleRemoteSettings passes ones that store as
        // well.
        Read(Prefs.GetInt, Prefs.GetFloat);
        // The default is used only when the stored text does not parse and the list is still
        // empty, so a repeated call keeps counts already taken.
        if (!TakeSpins(Prefs.GetString(SpinsKey)) && listNumbLuckySpinByZone.Count == 0)
            TakeSpins(DefaultSpins);

        // Removing the handler before adding it leaves a single subscription however often this is
        // called.
        Services.RemoteSettings.Fetched -= HandleRemoteSettings;
        Services.RemoteSettings.Fetched += HandleRemoteSettings;
    }

    /// <summary>The form the service reports with; what it says of the fetch is not needed.</summary>
    public void HandleRemoteSettings(bool wasUpdatedFromServer, bool settingsChanged, int serverResponse) =>
        HandleRemoteSettings();

    /// <summary>Takes the service's values and stores them.</summary>
    public void HandleRemoteSettings()
    {
        var service = Services.RemoteSettings;
        Read(
            (key, fallback) => Stored(key, service.GetInt(key, fallback), Prefs.SetInt),
            (key, fallback) => Stored(key, service.GetFloat(key, fallback), Prefs.SetFloat)
        );
        // Read has stored the raw number, but the field is raised to at least 1. Writing it again
        // makes both agree: a 0 from the service is first stored as 0, then as 1.
        Prefs.SetInt("NumbAdsInterstitial", numbAdsInterstitial);

        string spins = service.GetString(SpinsKey, DefaultSpins);
        // Text that does not parse changes neither the list nor the stored copy, so the last good
        // counts survive a restart.
        if (TakeSpins(spins))
            Prefs.SetString(SpinsKey, spins);
        Prefs.Save();
    }

    protected override void OnCreated()
    {
        // The first instance to get here becomes the shared one. A later one destroys its node and
        // returns before subscribing, so the removal in its OnDestroyed leaves the first one's
        // subscription alone.
        if (Shared<RemoteSettingSaveGame>.GetOrCreate(() => this) != this)
        {
            Node.Destroy();
            return;
        }

        Stage.Keep(Node);
        LoadDefault();
    }

    protected override void OnDestroyed() => Services.RemoteSettings.Fetched -= HandleRemoteSettings;

    /// <summary>
    /// Both delegates take a key and the fallback for it, so the keys and fallbacks are listed once
    /// for Prefs and the service alike. Switches travel as whole numbers and become booleans here.
    /// </summary>
    void Read(Func<string, int, int> whole, Func<string, float, float> real)
    {
        SaveGame = false;
        speedX2 = whole("SpeedX2", 1) > 0;
        pushLocal = whole("PushLocal", 1) > 0;
        speedUpLevel = whole("SpeedUpLevel", 20);
        adsHardCorePlayer = whole("AdsHardCorePlayer", 1) > 0;
        LuckySpinPurchaseUser = real("LuckySpinPurchaseUser", 1);
        LuckySpinNormalUser = real("LuckySpinNormalUser", 1);
        LuckySpinADSUser = real("LuckySpinADSUser", 1);
        LuckySpinHardCoreUser = real("LuckySpinHardCoreUser", 1);
        LuckySpinPlayLessUser = real("LuckySpinPlayLessUser", 1);
        numbAdsInterstitial = Math.Max(1, whole("NumbAdsInterstitial", 3));
        adsSwitch = whole("AdsSwitch", 1) > 0;
        numbAdsAdmob = whole("NumbAdsAdmob", 5);
        numbAdsSecondNetwork = whole("NumbAdsSecondNetwork", 2);
        saleOff = whole("SaleOff", 0) > 0;
        spendUserSaleOff = whole("SpendUserSaleOff", 1) > 0;
        showEvent = whole("showEvent", 0) > 0;
        showTopUser = whole("showTopUser", 0) > 0;
        showOfflineCoins = whole("showOfflineCoins", 1) > 0;
        replayValue = real("replayValue", 1);
        bossHunterDaily = whole("bossHunterDaily", 3);
        gemResetBossHunter = whole("gemResetBossHunter", 100);
        numbAdsBossHunter = whole("numbAdsBossHunter", 2);
        day1CoinsGift = whole("day1CoinsGift", 20000);
        // This switch and adsInterstitial need exactly 1, while the others accept anything above
        // 0: a 2 would turn speedX2 on but leave this off.
        bossHunterEnable = whole("bossHunterEnable", 0) == 1;
        adsInterstitial = whole("AdsInterstitial", 1) == 1;
        levelCoinsMultiplication = real("levelCoinsMultiplication", 1);
        timeWaitingSpin = whole("timeWaitingSpin", 60);
    }

    /// <summary>Replaces the spin counts, unless a piece of the text is no whole number.</summary>
    bool TakeSpins(string text)
    {
        // Pieces are gathered apart and copied over only once all have parsed, so "5#x#5" returns
        // false with the old counts untouched. The number of pieces is not checked: "5#3" gives a
        // list of two.
        List<int> counts = [];
        foreach (string piece in text.Split('#'))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out int count))
                return false;
            counts.Add(count);
        }

        listNumbLuckySpinByZone.Clear();
        listNumbLuckySpinByZone.AddRange(counts);
        return true;
    }

    /// <summary>
    /// Saves the value as it was received, before Read clamps it or turns it into a boolean, and
    /// passes it on.
    /// </summary>
    static T Stored<T>(string key, T value, Action<string, T> store)
    {
        store(key, value);
        return value;
    }
}
