namespace Quintar.Game.Data.Registries;

public abstract class BattleItemPicture
{
    public string name = "";
    public int id;
    public Sprite? Image;
}
