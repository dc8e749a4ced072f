/*
 * Files one picture under a hero class and an item kind, which SpriteData matches together.
 */
namespace Quintar.Game.Data.Registries;

public class SpriteSetting
{
    public CharacterType characterType;
    public ItemType itemType;
    public Sprite? Image;

    public void SetCharType(CharacterType type) => characterType = type;

    public void SetItemType(ItemType type) => itemType = type;

    public void SetImage(Sprite image) => Image = image;
}
