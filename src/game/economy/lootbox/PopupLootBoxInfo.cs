namespace Quintar.Game.Economy.Lootbox;

/// <summary>
/// One loot box: what it may hold, its paid openings, and the opening itself. Every prize is drawn, granted and saved
/// the moment an opening starts; the show that follows only reveals them, so that nothing is lost when the pane goes
/// away early, and presses are ignored until it is over.
/// </summary>
public sealed partial class PopupLootBoxInfo : Behaviour
{
    public const string CountKeyPrefix = "open_lootBox_";

    public Label? lblName;
    public Image? imgLootBox;
    public List<ItemBonusUI> listItemBonus = [];
    public Node? openLootBoxObj;
    public Image? imgLootBoxOpen;
    public List<ItemBonusUI> listItemRevice = [];
    public Node? btnClose;

    /// <summary>Open once, open five times, and the free opening.</summary>
    public Node?[] btnOpen = new Node?[3];
    public ButtonView?[] btnOpenView = new ButtonView?[2];
    public Label? lblFreeInfo;
    public Label? langClaim;
    public PopupController? popup;

    public TreaSureModel? curLootBox;
    public int numbLootBoxOpen;
    public IFreeLootBoxCell? lootBoxFree;
    public bool isOpenFreelootbox;
    public bool lootBoxTutorial;
    public int CountItem;

    /// <summary>Prizes drawn and granted, still being revealed.</summary>
    public List<TreasureItemModel> drawn = [];

    Routine? opening;

    public bool IsOpening => opening is { IsRunning: true };

    static PlayerDataModel Wallet => PlayerState.Record;

    static GamePrefabsManager Pictures => GamePrefabsManager.GetInstance();

    protected override void OnEnabled() => langClaim?.Text = Lang.Text("claim");

    /// <summary>The reveal stops with the pane; its prizes were granted when it began.</summary>
    protected override void OnDisabled()
    {
        opening?.Stop();
        opening = null;
    }

    public void SetLootBoxData(TreaSureModel box, int count, bool tutorial)
    {
        if (IsOpening)
            return;

        Reset(box);
        isOpenFreelootbox = false;
        lootBoxTutorial = tutorial;
        ShowOpenButtons(box);
        if (count > 0)
            OpenLootBox(count);
    }

    /// <summary>A box that the player was given: nothing is charged or counted.</summary>
    public void OpenLootBox(TreaSureModel box, int count) => ShowOpened(box, Granted(box, count));

    /// <summary>
    /// Reveals a box whose prizes were drawn and granted already. A second box given while one opens is not lost: its
    /// prizes join the reveal.
    /// </summary>
    public void ShowOpened(TreaSureModel box, List<TreasureItemModel> granted)
    {
        if (IsOpening)
        {
            drawn.AddRange(granted);
            return;
        }

        langClaim?.Text = Lang.Text("claim");
        SetLootBoxData(box, 0, false);
        HideOpenButtons();
        numbLootBoxOpen = granted.Count;
        drawn = granted;
        opening = Run(Reveal(box));
    }

    /// <summary>A paid opening, once or five times; the wallet is checked as it is charged.</summary>
    /// <param name="counted">The shop cell that asked has counted the opening already.</param>
    public void OpenLootBox(int count, bool counted = false)
    {
        if (IsOpening || curLootBox is not { } box)
            return;

        var price = LootBoxPrices.Of(box, count);
        if (!price.IsForSale)
            return;

        if (Ledger.Refuses(price.Cost))
            return;

        numbLootBoxOpen = count;
        if (!counted)
        {
            Prefs.Add(CountKeyPrefix + box.id, count);
            Prefs.Save();
        }
        OpenLootBoxAction();
    }

    /// <summary>Charges and opens once; a press that comes while an opening runs is ignored.</summary>
    public void OpenLootBoxAction()
    {
        if (IsOpening || curLootBox is not { } box)
            return;

        AppShell.Existing?.popupConfirm.OrNull()?.Get<PopupController>()?.ClosePopup();
        int count = numbLootBoxOpen;
        var cost = LootBoxPrices.Of(box, count).Cost;
        void Count() => PlayerManager.GetInstance().SaveCurrentChestQuest((int)box.treasureType, count);
        if (!Ledger.Spend(cost, CurrencyDestination.Lootbox, Count))
            return;

        PlayerController.RefreshWallet();
        HideOpenButtons();
        StartOpening();
    }

    /// <summary>The day's free box of a shop cell. The free count is taken off as the prize is granted.</summary>
    public void SetLootBoxFreeData(TreaSureModel box, IFreeLootBoxCell cell)
    {
        if (IsOpening)
            return;

        lootBoxFree = cell;
        lblFreeInfo?.Text = cell.IsCoinCell ? Lang.Text("box_free_coin_daily") : Lang.Text("box_free_gem_daily");
        Reset(box);
        HideOpenButtons();
        btnOpen[2]?.SetActive(true);
        OpenFreeLootBox();
    }

    public void OpenFreeLootBox()
    {
        if (IsOpening || curLootBox is not { } box || lootBoxFree is not { } cell)
            return;

        if (!TakeFreeOpening(cell))
        {
            btnOpen[2]?.SetActive(false);
            return;
        }

        isOpenFreelootbox = true;
        numbLootBoxOpen = 1;
        PlayerManager.GetInstance().SaveCurrentChestQuest((int)box.treasureType, 1);
        StartOpening();
        cell.ReloadData();
    }

    public void OpenLootboxTutorial()
    {
        if (lootBoxTutorial && IsOpening)
            return;

        numbLootBoxOpen = 1;
        lootBoxTutorial = true;
        HideOpenButtons();
        StartOpening();
    }

    /// <summary>The close button: shown only once an opening has been revealed, or before any.</summary>
    public void ClosePopupReward()
    {
        if (IsOpening)
            return;

        isOpenFreelootbox = false;
        if (lootBoxTutorial)
            GamePopupController.GetInstance()?.ShowPopupCastle();
        lootBoxTutorial = false;
        popup?.ClosePopup();
        AppShell.Existing?.popupItemDetail.OrNull()?.Get<PopupController>()?.ClosePopup();
    }

    /// <summary>Lists more of what the box may hold after the prizes already shown, as far as the cells go.</summary>
    public void ShowListITem(List<TreasureItemModel> entries)
    {
        foreach (var entry in entries.Take(listItemBonus.Count - CountItem))
        {
            var cell = listItemBonus[CountItem++];
            cell.Node.LocalScale = Vector2.One;
            cell.SetLootBoxData(entry, 0);
            cell.Node.SetActive(true);
        }
    }

    static bool TakeFreeOpening(IFreeLootBoxCell cell)
    {
        string now = Stamps.Time(Clock.Now);
        if (cell.IsCoinCell)
        {
            if (Wallet.coinLootBox <= 0)
                return false;
            Wallet.coinLootBox--;
            Wallet.timeCoinLootBoxOpen = now;
        }
        else
        {
            if (Wallet.gemLootBox <= 0)
                return false;
            Wallet.gemLootBox--;
            Wallet.timeGemLootBoxOpen = now;
        }

        PlayerManager.GetInstance().SavePlayerData();
        return true;
    }

    void Reset(TreaSureModel box)
    {
        CountItem = 0;
        curLootBox = box;
        openLootBoxObj?.SetActive(false);
        btnClose?.SetActive(false);
        foreach (var cell in listItemRevice)
            cell.Node.SetActive(false);
        lblName?.Text = box.ShownName;
        imgLootBox?.Sprite = Pictures.listImgLootBox[(int)box.treasureType];
        imgLootBoxOpen?.Sprite = Pictures.listImgLootBox[(int)box.treasureType];
        ShowContents(box);
    }

    void ShowContents(TreaSureModel box)
    {
        foreach (var cell in listItemBonus)
            cell.Node.SetActive(false);
        CountItem = 0;
        // The best first, each prize once however many grades hold it.
        IEnumerable<TreasureItemModel> all =
        [
            .. box.listItemsSuperHard,
            .. box.listItemsHard,
            .. box.listItemsMedium,
            .. box.listItemsNormal,
        ];
        ShowListITem([.. all.DistinctBy(prize => (prize.items.bonusItemTypes, prize.items.itemID))]);
    }

    void ShowOpenButtons(TreaSureModel box)
    {
        for (int i = 0; i < btnOpenView.Length; i++)
        {
            var price = LootBoxPrices.Of(box, i == 0 ? LootBoxPrices.Single : LootBoxPrices.Five);
            btnOpen[i]?.SetActive(price.IsForSale);
            btnOpenView[i]?.Price?.Text = price.Text;
        }
        btnOpen[2]?.SetActive(false);
    }

    void HideOpenButtons()
    {
        foreach (var button in btnOpen)
            button?.SetActive(false);
    }
}
