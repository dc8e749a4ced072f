using System.Globalization;

namespace Quintar.Game.Economy.Packs;

/// <summary>Today's sale-off pack, as far as the pack screens need it: whether sales are on, the row of today, its save.</summary>
public sealed class SaleOffManager
{
    public bool saleOff => RemoteSettingSaveGame.GetInstance().saleOff;

    /// <summary>Today's open row, or none.</summary>
    public PackSaleOffDBModel? curSaleOffDBModel =>
        Data.Rows<PackSaleOffDBModel>().LastOrDefault(row => row.dateCreate == Today && row.finish == 0);

    static DataService Data => PlayerManager.GetInstance().ds;
    static string Today => Clock.Today.ToString(PlayerManager.DATE_FORMAT, CultureInfo.InvariantCulture);

    public static SaleOffManager GetInstance() => Shared<SaleOffManager>.GetOrCreate(() => new());

    public void SaveSaleOffDBModel(PackSaleOffDBModel row)
    {
        if (!Data.Upsert(row))
            Log.Warn("error save PackSaleOffDBModel");
    }
}
