/*
 * Runs a countdown over a group of packs and shows those on offer. OnCreated picks the packs by id
 * range, takes a counter row from BonusPackManager and fills the cells; OnEnabled opens the window
 * and starts Tick, which OnDisabled stops. When the count runs down, Tick rolls the row to its
 * next window and saves it. Only the special list then changes its pack, through
 * GetNewBonusPackModel.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>
/// A list of packs under one countdown: the starter packs side by side, or one bonus pack at a time that rotates as
/// windows pass and as packs are bought.
/// </summary>
public sealed class ListBonusPackUI : Behaviour
{
    public enum BonusPackType
    {
        StartPack,
        SpecialPack,
        BonusPack,
    }

    public Label? lblTime;
    public Label? lblName;
    public List<InAppModel> listInAppModel = [];
    /// <summary>
    /// Must be set before OnCreated, which picks the id range and the row by it. Left alone it is
    /// StartPack, the enum's zero value.
    /// </summary>
    public BonusPackType bonusType;
    public BonusPackUI[] listItemBonus = [];
    public BonusPackDBModel? curBonusPack;
    public float remainingTime = -1;
    public Label? langEndIn;
    public Label? langNoteStarterPack;
    public PopupController? popup;

    Routine? ticking;

    static BonusPackManager Manager => BonusPackManager.GetInstance();

    PackWindow Window =>
        bonusType switch
        {
            BonusPackType.StartPack => PackWindow.StarterList,
            BonusPackType.SpecialPack => PackWindow.SpecialList,
            _ => PackWindow.BonusList,
        };

    protected override void OnCreated()
    {
        var (first, last) = bonusType switch
        {
            BonusPackType.StartPack => (20, 29),
            BonusPackType.SpecialPack => (30, 39),
            _ => (40, 49),
        };
        listInAppModel = ListIAPManager
            .GetInstance()
            .listInAppIAP.listInAppModel.FindAll(pack => pack.packID >= first && pack.packID <= last);
        // The special and bonus lists share one row, so a step of numbOpen made by either moves
        // both.
        curBonusPack = bonusType == BonusPackType.StartPack ? Manager.startPack : Manager.bonusPack;
        ResetNewUser();
        FillCells();
    }

    protected override void OnEnabled()
    {
        StarterOffer.Ended += CloseEndedOffer;
        if (curBonusPack != null)
            CounterTimeReset();
        langEndIn?.Text = Lang.Text("end_in");
        langNoteStarterPack?.Text = Lang.Text("notes_starter_pack");
    }

    protected override void OnDisabled()
    {
        StarterOffer.Ended -= CloseEndedOffer;
        ticking?.Stop();
    }

    /// <summary>The starter list closes as the offer is bought: it has nothing left to sell.</summary>
    void CloseEndedOffer()
    {
        if (bonusType == BonusPackType.StartPack)
            ClosePopup();
    }

    /// <summary>
    /// Leaves Tick one more pass, which counts 1 down to 0 and rolls the window.
    /// </summary>
    public void FinishBuyItem() => remainingTime = 1;

    /// <summary>The pack of the current window, stepping past the bought ones, at most once round the list.</summary>
    public InAppModel? GetNewBonusPackModel()
    {
        if (listInAppModel.Count == 0 || curBonusPack is not { } row)
            return null;

        int n = listInAppModel.Count;
        var pack = Manager.curBonusModel = listInAppModel[row.numbOpen % n];
        // With 3 packs and numbOpen 4 the index is 1; if that pack is bought, numbOpen becomes 5
        // and the index 2. Each step is saved, so the next call starts from there. After n steps
        // the index is back where it began, so when the whole list is bought, a bought pack is
        // still returned.
        for (int step = 0; step < n && PackCounters.Holds(PackCounters.BuyBonusPack, pack.packID); step++)
        {
            row.numbOpen++;
            pack = Manager.curBonusModel = listInAppModel[row.numbOpen % n];
            Manager.SaveBonusPackDBModel(row);
        }

        return pack;
    }

    public void ClosePopup()
    {
        ResetNewUser();
        PlayerManager.GetInstance().gameStatsDBModel.userSubGroup = 0;
        (popup ?? Node.Get<PopupController>())?.ClosePopup();
    }

    /// <summary>
    /// A BonusPack list fills no cells here.
    /// </summary>
    void FillCells()
    {
        if (bonusType == BonusPackType.StartPack)
        {
            for (int j = 0; j < Math.Min(listInAppModel.Count, listItemBonus.Length); j++)
                listItemBonus[j].SetItemBonus(listInAppModel[j]);
        }
        else if (bonusType == BonusPackType.SpecialPack)
            ShowNextPack();
    }

    void ShowNextPack()
    {
        if (listItemBonus.Length == 0 || GetNewBonusPackModel() is not { } pack)
            return;

        listItemBonus[0].Node.SetActive(true);
        listItemBonus[0].SetItemBonus(pack);
        lblName?.Text = DataTexts.Name(DataTexts.Pack, pack.packID);
    }

    static void ResetNewUser()
    {
        if (Prefs.GetInt("NewUserPlay") == 1)
            Prefs.SetInt("NewUserPlay", 0);
    }

    void CounterTimeReset()
    {
        if (curBonusPack is not { } row)
            return;

        (remainingTime, _) = Window.Open(row);
        // Two routines at once would take two seconds off for each one that passes.
        ticking?.Stop();
        ticking = Run(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (remainingTime > 0)
        {
            remainingTime--;
            lblTime?.Text = GameDataManager.GetInstance().ForMatTimeCounter((int)remainingTime);
            // The roll happens in the pass that reaches 1 or less, before the loop tests
            // remainingTime again, so the same routine goes on counting the new window.
            if (remainingTime <= 1 && curBonusPack is { } row)
            {
                remainingTime = Window.Roll(row);
                Manager.SaveBonusPackDBModel(row);
                if (bonusType == BonusPackType.SpecialPack)
                    ShowNextPack();
            }
            yield return Wait.Seconds(1);
        }
    }
}
