/*
 * Keeps the box definitions, loaded from a text asset, and each box's miss counters, loaded from
 * the player's database. To open a box, GetItemLootBox hands over to TreaSureModel, which fetches
 * the counters with CountersOf, draws a grade, updates them and stores them with
 * SaveLootBoxDbModel.
 */
namespace Quintar.Game.Data.Loot;

/// <summary>The loot boxes, and the counters that improve a box's odds the longer the player is unlucky.</summary>
public sealed class LootBoxManager
{
    public ListTreaSureModelSave listLootBoxes = new();

    /// <summary>By box id.</summary>
    public Dictionary<int, LootBoxDBModel> listLootBoxDBModel = [];

    /// <summary>
    /// Field initializers run before the constructor body, so this is set when Init reads the rows.
    /// </summary>
    readonly DataService ds = PlayerManager.GetInstance().ds;

    LootBoxManager() => Init();

    public static LootBoxManager GetInstance() => Shared<LootBoxManager>.GetOrCreate(() => new());

    public ListTreaSureModelSave GetListLootBoxes() => listLootBoxes;

    /// <summary>
    /// Returns null for an unknown id.
    /// </summary>
    public TreaSureModel? GetTreaSureModelWithID(int id) => listLootBoxes.listTreaSureModel.Find(box => box.id == id);

    public TreasureItemModel GetItemLootBox(TreaSureModel curLootBox) => curLootBox.GetItemLootBox();

    public void SaveLootBoxDbModel(LootBoxDBModel item) => ds.Upsert(item);

    public void ResetData()
    {
        foreach (var counters in listLootBoxDBModel.Values)
        {
            counters.numbOpen = counters.numbMediumOpen = counters.numbHardOpen = counters.numbSuperHardOpen = 0;
            SaveLootBoxDbModel(counters);
        }
    }

    /// <summary>
    /// A box without a row gets zeroed counters, in memory only until SaveLootBoxDbModel is called.
    /// </summary>
    internal LootBoxDBModel CountersOf(int boxID)
    {
        if (!listLootBoxDBModel.TryGetValue(boxID, out var counters))
            listLootBoxDBModel[boxID] = counters = new LootBoxDBModel { id = boxID };

        return counters;
    }

    void Init()
    {
        listLootBoxes = GameTextAssets._instance.GetTreasureBox().Load<ListTreaSureModelSave>();
        listLootBoxDBModel = GetlistLootBoxDbModel();
    }

    /// <summary>
    /// Ids must be unique, since ToDictionary throws on a duplicate key.
    /// </summary>
    Dictionary<int, LootBoxDBModel> GetlistLootBoxDbModel() => ds.Rows<LootBoxDBModel>().ToDictionary(row => row.id);
}
