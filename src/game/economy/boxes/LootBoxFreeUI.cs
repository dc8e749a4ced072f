namespace Quintar.Game.Economy.Boxes;

/// <summary>A small cell for one free box: its name, picture and the wait until it is free again.</summary>
public sealed class LootBoxFreeUI : Behaviour
{
    public enum LootBoxFreeType
    {
        Coins = 0,
        Gem = 1,
    }

    /// <summary>Both kinds wait this long here, the coin box too.</summary>
    public const int WaitSeconds = 600;

    public TreaSureModel? treasureModel;
    public LootBoxFreeType lootBoxType;
    public bool canOpen = true;
    public float _timeCounterReset = -1;
    public bool _counterTimer;

    public Label? lblName;
    public Image? imgLootBox;
    public Label? lblTime;

    // Its price views are left as the layout made them.
    public Node? gemObj;
    public Label? _txtGemCost;
    public Node? CoinsObj;
    public Label? _txtCoinCost;

    protected override void OnEnabled() => ReloadData();

    public void SetLootBoxData(TreaSureModel lootBox)
    {
        treasureModel = lootBox;
        ReloadData();
    }

    public TreaSureModel? GetCurrentTreasureModel() => treasureModel;

    public void ReloadData()
    {
        if (treasureModel is not { } box)
            return;

        lblName?.Text = box.ShownName;
        imgLootBox?.Sprite = BoxLooks.Picture(box);
        var record = PlayerState.Record;
        var (left, stamp) =
            lootBoxType == LootBoxFreeType.Coins
                ? (record.coinLootBox, record.timeCoinLootBoxOpen)
                : (record.gemLootBox, record.timeGemLootBoxOpen);
        if (left <= 0)
        {
            lblTime?.Text = Lang.Text("box_wait_next_day");
            canOpen = false;
            Node.SetActive(false);
            return;
        }

        double remaining = LootBoxItemUI.SecondsLeft(stamp, WaitSeconds);
        if (remaining <= 0)
        {
            canOpen = true;
            lblTime?.Text = Lang.Text("box_free");
            return;
        }

        StopRoutines();
        _timeCounterReset = (float)remaining;
        lblTime?.Text = LootBoxItemUI.TimeLeft(_timeCounterReset);
        if (lootBoxType == LootBoxFreeType.Gem)
            canOpen = false;
        Run(Countdown());
    }

    IEnumerator<Wait> Countdown()
    {
        _counterTimer = true;
        while (_timeCounterReset > 0)
        {
            yield return Wait.Seconds(1);
            _timeCounterReset -= 1;
            lblTime?.Text = LootBoxItemUI.TimeLeft(_timeCounterReset);
        }
        lblTime?.Text = Lang.Text("box_free");
        canOpen = true;
        _counterTimer = false;
    }

    /// <summary>This cell only tells the time; its box is opened from the shop's cells.</summary>
    public void OpenFreeLootBox() { }
}
