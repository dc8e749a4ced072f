/*
 * Drives one loot-box cell, from showing its box to handing an opening on. SetLootBoxData and
 * OnEnabled both lead to ReloadData, which fills in the name, picture and prices and, on the coin
 * and gem cells, works out the free opening from the player's record. If a wait remains, a
 * countdown routine runs until the free button can return. A paid opening passes a wallet check,
 * and for gem boxes a confirmation, before it goes to the popup controller. Without a box, the
 * reload and opening methods do nothing.
 */
using System.Globalization;

namespace Quintar.Game.Economy.Boxes;

/// <summary>
/// A loot box in the shop: its name, picture and prices, and on two cells the day's free openings. It spends nothing
/// itself: the box pane takes the price when it opens the box.
/// </summary>
public sealed class LootBoxItemUI : Behaviour
{
    public enum LootBoxType
    {
        Coins = 0,
        Gem = 1,
        Allies = 2,
        Other = 3,
    }

    public const int CoinWaitSeconds = 300;
    public const int GemWaitSeconds = 600;

    public TreaSureModel? treasureModel;
    public LootBoxType curLootboxType = LootBoxType.Other;
    public bool canOpen = true;
    public float _timeCounterReset = -1;
    public bool _counterTimer;
    /// <summary>
    /// Holds the chosen count between the tap and the opening, because the confirmation's callback
    /// takes no arguments.
    /// </summary>
    public int numbLootBoxOpen;
    public bool lootBoxTutorial;

    public Label? lblName;
    public Image? imgLootBox;
    public Node? gemObj;
    public Label? _txtGemCost;
    public Node? CoinsObj;
    public Label? _txtCoinCost;
    public Node? gemX10Obj;
    public Label? _txtGemCostx10;
    public Node? coinX10Obj;
    public Label? _txtCoinCostx10;
    public Label? lblTime;
    public Node? btnFree;
    public Label? txtFree;
    public Label? lblOpenBoxesX1;
    public Label? lblOpenBoxesX10;

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnEnabled()
    {
        LoadLanguage();
        ReloadData();
    }

    /// <summary>
    /// The countdown can stop here without losing time: OnEnabled reloads, and the remaining wait
    /// is worked out again from the saved stamp.
    /// </summary>
    protected override void OnDisabled() => StopCounter();

    public void SetLootBoxData(TreaSureModel lootBox)
    {
        treasureModel = lootBox;
        ReloadData();
    }

    public TreaSureModel? GetCurrentTreasureModel() => treasureModel;

    public TreaSureModel? GetTreasureInfo() => treasureModel;

    public void LoadLanguage()
    {
        txtFree?.Text = Lang.Text("FREE");
        lblOpenBoxesX1?.Text = Lang.Text("open_x1_box");
        lblOpenBoxesX10?.Text = Lang.Text("open_x10_box");
    }

    public void ReloadData()
    {
        if (treasureModel is not { } box)
            return;

        lblName?.Text = box.ShownName;
        imgLootBox?.Sprite = BoxLooks.Picture(box);
        // Other types skip the free part, so their free button keeps the hidden state it was built
        // with.
        switch (curLootboxType)
        {
            case LootBoxType.Coins:
                ReloadFree(Record.coinLootBox, Record.timeCoinLootBoxOpen, CoinWaitSeconds, freeText: "");
                break;
            case LootBoxType.Gem:
                ReloadFree(
                    Record.gemLootBox,
                    Record.timeGemLootBoxOpen,
                    GemWaitSeconds,
                    freeText: Lang.Text("box_free")
                );
                break;
        }
        ShowPrices(box);
    }

    /// <summary>Both cells show the free button whenever an opening is free, also after a wait that ended off screen.</summary>
    void ReloadFree(int left, string? stamp, int wait, string freeText)
    {
        // The day's count is checked before the wait: with none left, no countdown is started,
        // even if the stamp is recent.
        if (left <= 0)
        {
            lblTime?.Text = Lang.Text("box_max_free_today");
            canOpen = false;
            btnFree?.SetActive(false);
            return;
        }

        double remaining = SecondsLeft(stamp, wait);
        if (remaining <= 0)
        {
            canOpen = true;
            lblTime?.Text = freeText;
            btnFree?.SetActive(true);
            return;
        }

        // Any earlier countdown must end first, since two running at once would both lower
        // _timeCounterReset and the time would run down too fast.
        StopCounter();
        _timeCounterReset = (float)remaining;
        lblTime?.Text = Lang.Format("box_free_in", TimeLeft(_timeCounterReset));
        Run(Countdown());
    }

    /// <summary>Seconds until the next free opening; a missing or unreadable stamp counts as long past.</summary>
    public static double SecondsLeft(string? stamp, int wait)
    {
        // With a wait of 300, a stamp from 120 seconds ago gives 180, and one from 400 seconds ago
        // gives -100. Callers therefore test for zero or less, not for zero alone.
        return Stamps.ReadAny(stamp) is { } opened ? wait - Clock.Since(opened).TotalSeconds : 0;
    }

    /// <summary>
    /// The cast drops the fraction, so 179.6 seconds are shown as 179.
    /// </summary>
    public static string TimeLeft(float seconds) => GameDataManager.GetInstance().ForMatTimeCounter((int)seconds);

    IEnumerator<Wait> Countdown()
    {
        _counterTimer = true;
        canOpen = false;
        btnFree?.SetActive(false);
        // Whole seconds are taken from a fractional start: 2.5 goes to 1.5, 0.5 and -0.5, so the
        // button returns after three ticks, up to a second late.
        while (_timeCounterReset > 0)
        {
            yield return Wait.Seconds(1);
            _timeCounterReset -= 1;
            lblTime?.Text = Lang.Format("box_free_in", TimeLeft(_timeCounterReset));
            if (_timeCounterReset <= 0)
            {
                canOpen = true;
                lblTime?.Text = "";
                btnFree?.SetActive(true);
            }
        }
        _counterTimer = false;
    }

    void StopCounter()
    {
        StopRoutines();
        _counterTimer = false;
    }

    void ShowPrices(TreaSureModel box)
    {
        // The gem price for one box picks the currency for both buttons, and gems win if a box has
        // both prices. With x1Gem at 50 and x1Coin at 1000, only the gem pair is shown.
        bool gems = box.x1Gem > 0;
        gemObj?.SetActive(gems);
        gemX10Obj?.SetActive(gems);
        CoinsObj?.SetActive(!gems);
        coinX10Obj?.SetActive(!gems);
        if (gems)
        {
            _txtGemCost?.Text = ZTHelper.FormatGameMoney(box.x1Gem);
            _txtGemCostx10?.Text = ZTHelper.FormatGameMoney(box.x5Gem);
        }
        else
        {
            _txtCoinCost?.Text = ZTHelper.FormatGameMoney(box.x1Coin);
            _txtCoinCostx10?.Text = ZTHelper.FormatGameMoney(box.x5Coin);
        }
    }

    public void LootBoxInfo() => ShowInfo();

    public void BuyLootBoxes() => ShowInfo();

    void ShowInfo()
    {
        if (treasureModel is { } box)
            GamePopupController.GetInstance()?.ShowPopupLootBoxInfo(box, 0, false);
    }

    public void OpenFreeLootBox()
    {
        // The popup path does not check the wait itself, so canOpen is what holds back an opening
        // during a countdown or after the day's last one.
        if (!canOpen || treasureModel is not { } box)
            return;

        GamePopupController.GetInstance()?.ShowPopupLootBoxFreeInfo(box, this);
        Services.Analytics.Log($"open_treasure_{box.id}", ("free", "1"), ("numb", "1"));
    }

    public void OpenLootBox(int numb)
    {
        if (treasureModel is not { } box)
            return;

        numbLootBoxOpen = numb;
        var price = LootBoxPrices.Of(box, numb);
        // This only tests whether the wallet covers the price, and a refusal ends here with a
        // logged failure; nothing is charged yet.
        if (Ledger.Refuses(price.Cost))
        {
            string region = price.InGems ? "2" : "1";
            Services.Analytics.Log($"open_treasure_{box.id}_fail", ("free", "0"), ("numb", numb), ("region", region));
            return;
        }
        // Coin boxes open at once, while gem boxes ask first and open only through the
        // confirmation's callback.
        if (box.x1Gem <= 0)
        {
            OpenLootBox();
            return;
        }

        string message = string.Format(
            CultureInfo.InvariantCulture,
            Lang.Text("open_lootbox_msg"),
            numb,
            box.ShownName,
            numb == 1 ? box.x1Gem : box.x5Gem
        );
        AppShell.Current.ShowPopupConfirm("", message, Lang.Text("open"), OpenLootBox, null);
    }

    public void OpenLootBox()
    {
        if (treasureModel is not { } box)
            return;

        Services.Analytics.Log($"open_treasure_{box.id}_success", ("free", "0"), ("numb", numbLootBoxOpen));
        // Counts boxes, not taps, so an opening of five raises this box's counter by 5.
        Prefs.Add(OpenCounterKey(box.id), numbLootBoxOpen);
        Prefs.Save();
        // The flag is copied and cleared before the popup opens, so it covers this one opening and
        // the next is an ordinary one.
        bool tutorial = lootBoxTutorial;
        lootBoxTutorial = false;
        GamePopupController.GetInstance()?.ShowPopupLootBoxInfo(box, numbLootBoxOpen, tutorial);
    }

    /// <summary>
    /// Goes straight to the opening, past the wallet check and the confirmation, with the count
    /// fixed at one.
    /// </summary>
    public void OpenLootBoxTutorial()
    {
        (numbLootBoxOpen, lootBoxTutorial) = (1, true);
        OpenLootBox();
    }

    public static string OpenCounterKey(int boxID) => "open_lootBox_" + boxID.ToString(CultureInfo.InvariantCulture);
}
