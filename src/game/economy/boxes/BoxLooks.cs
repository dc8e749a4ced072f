/*
 * Turns a box into its picture or key image by using its treasure type as an index into the prefab
 * lists, with null for an index outside the list.
 */
namespace Quintar.Game.Economy.Boxes;

/// <summary>The pictures of a box, by its kind.</summary>
public static class BoxLooks
{
    static GamePrefabsManager Prefabs => GamePrefabsManager.GetInstance();

    public static Sprite? Picture(TreaSureModel box) => At(Prefabs.listImgLootBox, (int)box.treasureType);

    public static Sprite? Key(TreaSureModel box) => At(Prefabs.listImgKey, (int)box.treasureType);

    static Sprite? At(Sprite[] pictures, int index) => index >= 0 && index < pictures.Length ? pictures[index] : null;
}
