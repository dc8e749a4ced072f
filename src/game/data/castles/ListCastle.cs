/*
 * Wraps the castle definitions in one object; the list starts empty.
 */
namespace Quintar.Game.Data.Castles;

public class ListCastle
{
    public List<CastleModel> listCastle = [];
}
