/*
 * Holds the cannon definitions from their data file; CannonManager copies each before setting the
 * player's progress on the copy.
 */
namespace Quintar.Game.Data.Cannons;

public class CannonAssetData
{
    public List<CannonModel> listCannonModel = [];

    public static CannonAssetData Load() => DataFiles.Cannons.Load<CannonAssetData>();

    public CannonModel? GetCannonWithID(int cannonID) => listCannonModel.Find(cannon => cannon.id == cannonID);
}
