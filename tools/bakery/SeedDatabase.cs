using Quintar.Game.Data.Files;
using Quintar.Game.Data.Rows;
using Quintar.Game.Data.Store;
using SQLite;

namespace Quintar.Bakery;

/// <summary>Makes the database that a new player's save is copied from: every table, and the few rows that must exist.</summary>
static class SeedDatabase
{
    static readonly TextAsset source = new("data/seed-database.json");

    public static void Bake()
    {
        var seed = source.Load<SeedRows>(BakeryJson.Strict);
        string path = DatabaseFile.SeedPath(PlayerManager.DB_NAME);
        string unfinished = $"{path}.tmp";
        File.Delete(unfinished);
        using (var database = new SQLiteConnection(unfinished))
        {
            database.RunInTransaction(() =>
            {
                database.CreateTables(CreateFlags.None, [.. Tables.All]);
                database.InsertAll(seed.CastleDBModel);
                database.InsertAll(seed.BlackMarketDBModel);
                database.InsertAll(seed.BonusPackDBModel);
                database.InsertAll(seed.SpecialOfferDBModel);
            });
        }

        File.Move(unfinished, path, overwrite: true);
    }

    /// <summary>There is no place for a hero here: owning one would skip the tutorial.</summary>
    sealed class SeedRows
    {
        public required List<CastleDBModel> CastleDBModel { get; init; }
        public required List<BlackMarketDBModel> BlackMarketDBModel { get; init; }
        public required List<BonusPackDBModel> BonusPackDBModel { get; init; }
        public required List<SpecialOfferDBModel> SpecialOfferDBModel { get; init; }
    }
}
