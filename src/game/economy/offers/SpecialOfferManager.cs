/*
 * Loads the list of special offers from the data files and the saved row from the player's
 * database, once, when the shared instance is first asked for. SpecialOfferController then reads
 * both and saves the row through here.
 */
namespace Quintar.Game.Economy.Offers;

/// <summary>The special offers as shipped, and the one saved row of the set on show.</summary>
public sealed class SpecialOfferManager
{
    const int RowID = 1;

    public DataService? ds;
    public ListSpecialOfferModel listSpecialOfferModel = new();
    public SpecialOfferDBModel specialOfferDBModel = new() { id = RowID };

    public static SpecialOfferManager GetInstance() =>
        Shared<SpecialOfferManager>.GetOrCreate(() =>
        {
            var manager = new SpecialOfferManager();
            manager.Init();
            return manager;
        });

    public void Init()
    {
        listSpecialOfferModel = DataFiles.SpecialOffers.Load<ListSpecialOfferModel>();
        HXDebug.Log("Number special offer: " + listSpecialOfferModel.listSpecialModel.Count);
        ds = PlayerManager.GetInstance().ds;
        // On a first run there is no row yet, so a blank one with the fixed ID is used; Upsert
        // inserts it at the first save.
        specialOfferDBModel = ds.FirstRow<SpecialOfferDBModel>() ?? new() { id = RowID };
    }

    public int SaveSpecialDBModel(SpecialOfferDBModel row)
    {
        if (ds != null && !ds.Upsert(row))
            Log.Warn("error save SpecialOfferDBModel");
        return 0;
    }
}
