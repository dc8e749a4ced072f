/*
 * Holds one item's plain data, its category starting as Red.
 */
namespace Quintar.Game.Devtools.Demos.Inert;

public sealed class MstItemEntity
{
    public int id;
    public string name = "";
    public int price;
    public bool isNotForSale;
    public float rate;
    public MstItemCategory category;
}
