/*
 * Wraps the treasure entries in one object, empty until filled.
 */
namespace Quintar.Game.Data.Rewards;

public class ListTreaSureModelSave
{
    public List<TreaSureModel> listTreaSureModel = [];
}
