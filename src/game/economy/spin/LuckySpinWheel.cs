using Quintar.Game.Online.Cloud;

namespace Quintar.Game.Economy.Spin;

/// <summary>
/// The wheel of twelve slots. The prize is drawn before the wheel moves and the wheel then turns to rest on it; the
/// golden copy draws nothing and steps through its eight prizes instead. A wheel that is hidden while it turns still
/// grants its prize.
/// </summary>
public sealed partial class LuckySpinWheel : Behaviour, IGoldenWheel
{
    public const int Slots = 12;
    public const int GoldenSlots = 8;
    public const string SpinsKey = "luckySpinNumb";
    public const string TodayKey = "totalSpinToday";
    public const string FreeSpinKey = "FreeSpin";
    public const string DateKey = "LuckyspinDate";

    /// <summary>How fast the spin is already turning, backwards, when its push comes.</summary>
    const float StartSpeed = -1;
    const float SpinDrag = 0.75f;
    const float RestDrag = 1;

    /// <summary>The turning speed at which the sound is at its loudest, and at its first pitch.</summary>
    const float FullSoundSpeed = 70;
    const float HighestPitch = 3;

    public static readonly int[] luckySpinForce =
    [
        -1720,
        -1712,
        -1704,
        -1696,
        -1688,
        -1680,
        -1672,
        -1664,
        -1656,
        -1650,
        -1642,
        -1634,
    ];

    public static readonly int[] luckySpinForceGolden =
    [
        -1902,
        -1891,
        -1880,
        -1867,
        -1855,
        -1843,
        -1832,
        -1821,
        -1809,
        -1804,
        -1795,
        -1784,
    ];

    public static readonly int[] coinsLucky = [1000, 5000, 3000, 100000];
    public static readonly int[] listWeapon1 = [1, 2, 3, 4];
    public static readonly int[] listWeapon2 = [5, 6, 7, 8];

    public bool goldenSpin;
    public Node? wheelBody;
    public SoundSource? FidgetSound;
    public Node? btnSpin;
    public Node? btnFreeSpin;
    public Label? lblFreeSpin;
    public Node? btnGoldSpin;
    public Node? timeSpin;
    public Label? lblTime;
    public Label?[] lblCoinsLucky = new Label?[4];
    public Label? lblBigWin;
    public CellView?[] imgItemUnlock = new CellView?[2];
    public Label?[] lblItemPrize = new Label?[2];
    public Label? langSpin;
    public RewardedVideoOffer? video;

    /// <summary>The prize shown on each slot of the wheel.</summary>
    public Image?[] slotPictures = [];
    public Label?[] slotAmounts = [];

    public bool isWheel { get; private set; }
    public float force;
    public int curSpinItem;

    /// <summary>What the wheel shows once it comes to rest; the prize was paid as it was drawn.</summary>
    Action? shownAtRest;
    public int itemUnlockSlot1 = 5;
    public int itemUnlockSlot6 = 8;
    public ItemModel? itemsSlot1;
    public ItemModel? itemsSlot6;
    public float remoteConfigPrize = 1;
    public int totalSpin;
    public int totalSpinToday;
    public int timeCounterReset = -1;
    public string timeOpen = "";

    Body? disc;
    Routine? countdown;
    bool started;

    Body? body => disc ??= wheelBody?.Need<Body>();

    int SlotsShown => goldenSpin ? GoldenSlots : Slots;

    static RemoteSettingSaveGame Remote => RemoteSettingSaveGame.GetInstance();

    protected override void OnStarted()
    {
        started = true;
        LoadCounters();
        RefreshFreeButton();
    }

    protected override void OnEnabled()
    {
        if (!started)
            LoadCounters();
        if (goldenSpin)
            ShowGoldenSlots();
        else
            CheckPrizeLuckySpin();
        timeOpen = Prefs.GetString(DateKey, Stamp(Clock.Now.AddHours(-1)));
        timeCounterReset = Stamps.ReadAny(timeOpen) is { } last
            ? Remote.timeWaitingSpin - (int)Clock.Since(last).TotalSeconds
            : 0;
        RefreshFreeButton();
        CheckCounterLuckySpin();
        langSpin?.Text = Lang.Capitals("spin");
    }

    /// <summary>Hidden mid-turn: the wheel stops where it was headed and pays out.</summary>
    protected override void OnDisabled()
    {
        if (!isWheel)
            return;

        if (body != null)
        {
            body.Node.LocalRotation += Body.Coast(body.AngularVelocity, body.AngularDrag);
            body.AngularVelocity = 0;
        }
        finishWheel();
    }

    protected override void OnUpdate()
    {
        if (!isWheel || body == null)
            return;

        if (body.AngularVelocity == 0)
        {
            body.AngularDrag = RestDrag;
            finishWheel();
            return;
        }

        float speed = Math.Abs(body.AngularVelocity);
        FidgetSound?.Volume = Math.Min(speed / FullSoundSpeed, 1);
        FidgetSound?.Pitch = Math.Min(speed / FullSoundSpeed, HighestPitch);
    }

    /// <summary>The video spin.</summary>
    public void SpinAction()
    {
        if (isWheel)
            return;

        if (!ZTHelper.checkInternetAvail())
        {
            AppShell.Current.ShowAlert(Lang.Text("alert_offline_title"), Lang.Text("alert_no_internet"));
            return;
        }

        video?.ShowVideo(() =>
        {
            if (Node.IsActive)
                SpinLuckySpin();
        });
        Services.Analytics.Log("lucky_spin_click_spin");
    }

    public void SpinFreeAction()
    {
        if (isWheel)
            return;

        int free = Prefs.GetInt(FreeSpinKey);
        if (free <= 0)
        {
            btnFreeSpin?.SetActive(false);
            btnSpin?.SetActive(true);
            HomeScreen.Current?.ShowNotifiLuckySpin(false);
            return;
        }

        SpinLuckySpin();
        Prefs.SetInt(FreeSpinKey, free - 1);
        Prefs.Save();
        lblFreeSpin?.Text = Lang.Format("spin_free_after", free - 1);
        HomeScreen.Current?.ShowNotifiLuckySpin(free - 1 > 0);
        RefreshFreeButton();
    }

    /// <summary>A paid golden turn: on to the next of its eight prizes.</summary>
    public void SpinGoldLuckyspin()
    {
        curSpinItem = (curSpinItem + 1) % GoldenPrizes.Length;
        startWheel(curSpinItem);
        Services.Analytics.Log("golden_spin_success");
    }

    public void GoldenSpinAction()
    {
        AppShell.Current.ShowPopupLuckySpinGold();
        Services.Analytics.Log("press_golden_spin");
    }

    public void ShowItem1Detail() => ShowItem(itemsSlot1);

    public void ShowItem2Detail() => ShowItem(itemsSlot6);

    /// <summary>Sets the wheel turning with a push of its own, without a draw and without a prize.</summary>
    public void SpinWithForce(float torque) => Push(torque);

    /// <summary>
    /// Starts the wheel on the slot drawn; nothing while it turns. The prize is paid and the spin counted now, and the
    /// prize shown once the wheel is at rest.
    /// </summary>
    public void startWheel(int slot)
    {
        if (isWheel)
            return;

        shownAtRest = goldenSpin ? GrantGolden(slot) : GrantPrize(slot);
        CountSpin();
        if (goldenSpin)
            SaveGameQuintarManager.Instance.CheckData();
        btnGoldSpin?.Get<Pressable>()?.Interactable = false;
        isWheel = true;
        force = (goldenSpin ? luckySpinForceGolden : luckySpinForce)[slot];
        Push(force);
        SoundManager.instance.PlaySource(FidgetSound);
    }

    /// <summary>
    /// From rest at slot 0, a push that drag then slows. Each slot's push is a little weaker than the one before, so
    /// the wheel, turning clockwise, stops one slot short for each: the slot drawn comes to rest under the pointer.
    /// </summary>
    void Push(float torque)
    {
        if (body == null)
            return;

        body.Node.LocalRotation = 0;
        body.Inertia = goldenSpin ? GoldenInertia : NormalInertia;
        body.AngularVelocity = StartSpeed;
        body.AngularDrag = SpinDrag;
        body.AddTorque(torque);
    }

    /// <summary>The slot under the pointer: slots run clockwise from the top, and the wheel's angle anticlockwise.</summary>
    public int SlotUnderPointer()
    {
        float step = 360f / SlotsShown;
        float turned = ((wheelBody?.LocalRotation ?? 0) % 360 + 360) % 360;
        return (int)MathF.Round(turned / step) % SlotsShown;
    }

    /// <summary>So heavy that slot 0's push, with drag alone slowing it, turns the wheel a whole number of times.</summary>
    static float InertiaFor(int firstPush, int wholeTurns) =>
        Math.Abs(firstPush) * Time.PhysicsStep / (wholeTurns * 360 * SpinDrag + Body.RestSpeed + StartSpeed);

    static readonly float NormalInertia = InertiaFor(luckySpinForce[0], 18);
    static readonly float GoldenInertia = InertiaFor(luckySpinForceGolden[0], 20);

    void finishWheel()
    {
        FidgetSound?.Stop();
        isWheel = false;
        shownAtRest?.Invoke();
        shownAtRest = null;
        if (!goldenSpin)
            CheckCounterLuckySpin();

        Prefs.Save();
        btnGoldSpin?.Get<Pressable>()?.Interactable = true;
    }

    void CountSpin()
    {
        Prefs.SetInt(SpinsKey, ++totalSpin);
        Prefs.SetInt(TodayKey, ++totalSpinToday);
        if (goldenSpin)
            return;

        timeCounterReset = Remote.timeWaitingSpin;
        timeOpen = Stamp(Clock.Now);
        Prefs.SetString(DateKey, timeOpen);
    }

    void LoadCounters()
    {
        totalSpin = Prefs.GetInt(SpinsKey, 1);
        totalSpinToday = Prefs.GetInt(TodayKey);
    }

    void RefreshFreeButton()
    {
        if (btnFreeSpin == null)
            return;

        int free = Prefs.GetInt(FreeSpinKey);
        btnFreeSpin.SetActive(free > 0);
        btnSpin?.SetActive(free == 0);
        lblFreeSpin?.Text = Lang.Format("spin_free_left", free);
    }

    static void ShowItem(ItemModel? item)
    {
        if (item != null)
            FeatureShell.Current.ShowItemDetail(item);
    }

    static string Stamp(DateTime time) => Stamps.Time(time);
}
