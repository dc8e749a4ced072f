using static Quintar.Game.Data.Store.CloudMarks;

namespace Quintar.Game.Data.Store;

// Callers change a row in memory and then ask for its save, which is queued and writes the row as it is by then.
public sealed partial class PlayerManager
{
    public void SavePlayerData() =>
        ds.Enqueue(() =>
        {
            if (_playerdata != null)
                MarkIf(ds.Update(_playerdata), _playerdata);
        });

    /// <summary>Writes only the given columns of the record.</summary>
    public void SavePlayerData(IReadOnlyDictionary<string, object?> columns) =>
        ds.Enqueue(() =>
        {
            if (_playerdata == null)
                return;

            var table = ds._connection.GetMapping<PlayerDataModel>();
            foreach (var (name, value) in columns)
            {
                var column = table.FindColumn(name)
                    ?? throw new ArgumentException($"The player record has no column \"{name}\".");
                ds._connection.Execute(
                    $"update {table.TableName} set \"{column.Name}\" = ? where id = ?",
                    value,
                    _playerdata.id
                );
            }
        });

    public void SavePlayerSaveLoginDBModel() =>
        ds.Enqueue(() =>
        {
            if (_playerdata != null)
                ds.Update(_playerSaveLoginDBModel);
        });

    public void SaveGameStats() =>
        ds.Enqueue(() =>
        {
            if (_gameStatsDBModel != null)
                ds.Update(_gameStatsDBModel);
        });

    /// <summary>Every screen that shows the hero follows at once; the row is written with the next batch.</summary>
    public void SaveMainHeroes(MainHeroesDBModel row)
    {
        QueueUpsert(row);
        PlayerEvents.Instance.RaiseHeroesChanged();
    }

    public void SaveItems(ItemsDBModel row) => QueueUpsert(row);

    public void SaveCraft(CraftDBModel row) => QueueUpsert(row);

    public void SaveAllyHeroes(AllyHeroesDBModel row)
    {
        ds.Enqueue(() =>
        {
            row.evolutionLevel = Math.Max(row.evolutionLevel, 1);
            MarkIf(ds.Upsert(row), row);
        });
        PlayerEvents.Instance.RaiseHeroesChanged();
    }

    /// <summary>Frees the ally's items and deletes its row. The caller takes it out of the player model.</summary>
    public void RemoveAllyHeroes(AllyHeroesDBModel row, CharacterModel? ally = null)
    {
        var player = PlayerState.Model;
        ds.Enqueue(() =>
        {
            foreach (var stack in row.WornStacks().Select(player.GetItemModelWithCounter).OfType<ItemsDBModel>())
                TakeOff(stack);

            MarkIf(ds._connection.Delete(row) > 0, row);
        });
    }

    /// <summary>Deletes a stack that is used up, and saves one that is not.</summary>
    public void RemoveItems(ItemsDBModel row) =>
        ds.Enqueue(() => MarkIf((row.numb <= 0 ? ds._connection.Delete(row) : ds._connection.Update(row)) > 0, row));

    public void RemoveCraft(CraftDBModel row) => ds.Write(() => MarkIf(ds._connection.Delete(row) > 0, row));

    public void ResetAllyDataAsNew()
    {
        listAlliesHeroes = [];
        ds.DeleteAll<AllyHeroesDBModel>();
    }

    /// <summary>Queues the wipe of all that the player owns, behind the saves already asked for; this store then retires.</summary>
    public void ResetData() =>
        ds.Enqueue(() =>
        {
            Type[] owned =
            [
                typeof(MainHeroesDBModel),
                typeof(ItemsDBModel),
                typeof(AllyHeroesDBModel),
                typeof(CraftDBModel),
                typeof(PlayerQuestData),
                typeof(GameStatsDBModel),
                typeof(PackSaleOffDBModel),
                typeof(BossHunterDBModel),
                typeof(BossHunterDetailModel),
            ];
            foreach (var table in owned)
                ds._connection.DeleteAll(ds._connection.GetMapping(table));

            Shared<PlayerManager>.Drop();
        });

    void QueueUpsert(object row) => ds.Enqueue(() => MarkIf(ds.Upsert(row), row));

    void TakeOff(ItemsDBModel stack)
    {
        stack.equip = 0;
        if (stack._itemModel is { } item)
            (item.equip, item.heroQuipID) = (0, 0);

        SaveItems(stack);
    }
}
