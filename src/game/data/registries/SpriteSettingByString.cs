/*
 * Pairs a picture with the key that SpriteDataByString compares.
 */
namespace Quintar.Game.Data.Registries;

public record SpriteSettingByString(string Key, Sprite Image);
