namespace Quintar.Game.Data.Cannons;

/// <summary>Every cannon with the player's progress on it. Screens and battles share these very objects.</summary>
public sealed class CannonManager
{
    public readonly CannonAssetData _cannonAssetData = CannonAssetData.Load();
    public readonly List<CannonModel> listCannonModel = [];

    /// <summary>One row for each unlocked cannon.</summary>
    public List<CannonDBModel> listCannonDBModel = [];

    readonly DataService ds = PlayerManager.GetInstance().ds;

    CannonManager() => GetListCannonData();

    public static CannonManager instance => GetInstance();

    public static CannonManager GetInstance() => Shared<CannonManager>.GetOrCreate(() => new());

    /// <summary>Joins the definitions with the saved rows, unless that has been done.</summary>
    public void GetListCannonData()
    {
        if (listCannonModel.Count > 0)
            return;

        listCannonDBModel = ds.Rows<CannonDBModel>();
        foreach (var definition in _cannonAssetData.listCannonModel)
        {
            var cannon = new CannonModel();
            cannon.CopyFromOther(definition);
            var row = FindRow(cannon.id);
            (cannon.level, cannon.evolutionLevel, cannon.isUnlock) = (
                row?.level ?? 1,
                row?.evolutionLevel ?? 1,
                row != null
            );
            listCannonModel.Add(cannon);
        }
    }

    public CannonModel? FindCannon(int cannonID) => listCannonModel.Find(cannon => cannon.id == cannonID);

    public CannonDBModel? FindRow(int cannonID) => listCannonDBModel.Find(row => row.id == cannonID);

    /// <summary>The caller takes the price. A cannon owned already keeps its level, in its row and on its card alike.</summary>
    public void UnlockCannon(CannonModel cannonModel)
    {
        cannonModel.isUnlock = true;
        if (FindRow(cannonModel.id) != null)
            return;

        (cannonModel.level, cannonModel.evolutionLevel) = (1, 1);

        var row = new CannonDBModel
        {
            id = cannonModel.id,
            name = cannonModel.name,
            level = 1,
            evolutionLevel = 1,
        };
        listCannonDBModel.Add(row);
        UpdateCannonDB(row);
    }

    public void UpdateCannonDB(CannonDBModel cannonDBModel) => ds.Upsert(cannonDBModel);
}
