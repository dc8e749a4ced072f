/*
 * Wraps the list of packs that ListIAPManager loads and searches.
 */
namespace Quintar.Game.Data.Offers;

public class ListInAppIAPSave
{
    public List<InAppModel> listInAppModel = [];
}
