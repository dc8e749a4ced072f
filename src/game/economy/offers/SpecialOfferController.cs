/*
 * Runs the period of the special offers and fills their cells. Each time it is enabled, it works
 * out from the saved start time how much of the period is left, then either starts a new one or
 * brings the saved set back, and restarts the countdown. When the countdown runs out, NewPeriod
 * draws another set and saves it. The start time and the drawn IDs share one row, which
 * SpecialOfferManager loads and saves.
 */
namespace Quintar.Game.Economy.Offers;

/// <summary>
/// A few goods at a discount for one period, drawn at random and saved, so that the same ones come back after a
/// restart until the period ends.
/// </summary>
public sealed class SpecialOfferController : Behaviour
{
    const string Separator = "#";

    public Label? lblResetTime;
    public List<SpecialOfferItemUI> listSpecialOfflerUI = [];
    public Node? cellParent;
    public Template<SpecialOfferItemUI>? cellTemplate;
    public ListSpecialOfferModel _listSpecialOfferModel = new();
    public SpecialOfferDBModel _specialOfferDBModel = new();
    public float _timeCounterReset = -1;
    public bool isLoadListItem;
    public List<SpecialOfferModel> listItemsRemain = [];
    Routine? _counterTimer;

    static SpecialOfferManager Manager => SpecialOfferManager.GetInstance();

    protected override void OnEnabled()
    {
        (_listSpecialOfferModel, _specialOfferDBModel) = (Manager.listSpecialOfferModel, Manager.specialOfferDBModel);
        var row = _specialOfferDBModel;
        int period = _listSpecialOfferModel.timeReset;
        // A row with no start time has nothing left, so a first run starts a period. With a period
        // of 3600 and a start 600 seconds ago, 3000 are left.
        double left = string.IsNullOrEmpty(row.timeCreate) ? 0 : period - MarketTime.SecondsSince(row.timeCreate);
        if (left <= 0)
            NewPeriod();
        else
        {
            _timeCounterReset = (float)left;
            // Once the cells are filled, enabling again leaves them alone, so a cell hidden by a
            // purchase isn't shown again by Show.
            if (!isLoadListItem)
                loadListSaveSepcialOfferItem();
        }

        // Without this, a second routine would count the same field down twice as fast.
        _counterTimer?.Stop();
        _counterTimer = Run(CounterTimerReset());
    }

    void NewPeriod()
    {
        (_timeCounterReset, _specialOfferDBModel.timeCreate) = (_listSpecialOfferModel.timeReset, MarketTime.Now());
        // Must come before the save, as it writes the drawn IDs into the row.
        loadListNewSepcialOfferItem();
        Manager.SaveSpecialDBModel(_specialOfferDBModel);
    }

    public void loadListNewSepcialOfferItem()
    {
        listItemsRemain = [.. _listSpecialOfferModel.listSpecialModel];
        int count = Math.Min(listItemsRemain.Count, _listSpecialOfferModel.numbItem);
        List<SpecialOfferModel> drawn = [];
        for (int k = 0; k < count; k++)
        {
            var entry = listItemsRemain[Rng.Range(0, listItemsRemain.Count)];
            // Taking the entry out of the pool keeps it from being drawn twice; count is capped at
            // the pool's size, so the pool can't run dry.
            listItemsRemain.Remove(entry);
            drawn.Add(entry);
        }
        _specialOfferDBModel.listItem = string.Join(Separator, drawn.Select(entry => entry.id));
        Show(drawn);
        isLoadListItem = true;
    }

    /// <summary>The saved set in its cells; an id that the file no longer holds is skipped.</summary>
    public void loadListSaveSepcialOfferItem()
    {
        // The pool is refilled first because the ID lookup searches only what remains in it.
        listItemsRemain = [.. _listSpecialOfferModel.listSpecialModel];
        List<SpecialOfferModel> saved = [];
        foreach (
            string token in (_specialOfferDBModel.listItem ?? "").Split(
                Separator,
                StringSplitOptions.RemoveEmptyEntries
            )
        )
            if (int.TryParse(token, out int id) && GetSpecialOfferItemWithID(id) is { } entry)
            {
                listItemsRemain.Remove(entry);
                saved.Add(entry);
            }
        Show(saved);
        isLoadListItem = true;
    }

    public SpecialOfferModel? GetSpecialOfferItemWithID(int id) => listItemsRemain.Find(entry => entry.id == id);

    void Show(List<SpecialOfferModel> entries)
    {
        while (listSpecialOfflerUI.Count < entries.Count && cellParent != null && cellTemplate != null)
            listSpecialOfflerUI.Add(cellTemplate.Create(cellParent));
        for (int k = 0; k < listSpecialOfflerUI.Count; k++)
        {
            var cell = listSpecialOfflerUI[k];
            // Set before the data, since SetSpecialOfferData may hide the cell again for an ally
            // already owned.
            cell.Node.SetActive(k < entries.Count);
            if (k < entries.Count)
                cell.SetSpecialOfferData(entries[k], force: true);
        }
    }

    IEnumerator<Wait> CounterTimerReset()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            // The time left can be a fraction: 1.5 goes to 0.5 and then -0.5, which ends the loop
            // and shows as 0. The outer loop waits only in here, so timeReset has to be above
            // zero.
            while (_timeCounterReset > 0)
            {
                yield return Wait.Seconds(1);
                _timeCounterReset--;
                lblResetTime?.Text = Lang.Format("time_ends_in", ZTHelper.ForMatTimeCounter((int)_timeCounterReset));
            }
            NewPeriod();
        }
    }
}
