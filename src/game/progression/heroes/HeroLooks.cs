/*
 * Looks up the grade, rank, colours, face and skeleton that hero screens draw with, from price
 * rows and shared game assets.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>How a hero's rarity and rank are drawn on the hero screens.</summary>
public static class HeroLooks
{
    static GameColorSetting Colours => GameAssetDataManager.GetInstance().colorSettings;

    public static Grade GradeOf(CharacterModel hero) => ItemGrades.GradeOf(hero.gameItemType);

    public static ItemRank RankOf(CharacterModel hero) => HeroPrices.Row(hero).itemRank;

    /// <summary>
    /// A rank outside the list gives the default colour instead of an exception.
    /// </summary>
    public static Color RankColour(ItemRank rank) => Colours.itemRanks.ElementAtOrDefault((int)rank);

    public static Color RankBackground(ItemRank rank) => Colours.bgItemRAnk.ElementAtOrDefault((int)rank);

    public static Sprite? Face(int charID) =>
        GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIconSprite(charID);

    /// <summary>
    /// Ids count from 1: hero 1 is index 0, and an id outside the list gives null.
    /// </summary>
    public static SkeletonData? FigureOf(int charID) =>
        GamePrefabsManager.GetInstance().GetListMainDataAssets().ElementAtOrDefault(charID - 1);
}
