namespace Quintar.Game.Data.Registries;

public abstract class BattleItemPicture
{
    public string name = "";
    public int id;
    public Sprite? Image;

    /// <summary>Its name in the player's language.</summary>
    public string Title => DataTexts.Name(DataTexts.BattleItem, id);
}
