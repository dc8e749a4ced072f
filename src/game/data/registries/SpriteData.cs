namespace Quintar.Game.Data.Registries;

/// <summary>Pictures by hero class and item kind.</summary>
public class SpriteData
{
    public List<SpriteSetting> Sprites = [];

    public Sprite? GetSpirte(CharacterType characterType, ItemType itemType) =>
        Sprites.Find(entry => entry.characterType == characterType && entry.itemType == itemType)?.Image;
}
