namespace Quintar.Game.Progression.Castle;

public static class HeroNames
{
    /// <summary>The name of the hero's current evolution, or its own when it has none.</summary>
    public static string Of(CharacterModel hero) =>
        hero.evolutionLevel > 0 && hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel - 1) is { } row
            ? row.name
            : hero.name;

    public static Sprite? PortraitOf(CharacterModel hero) =>
        hero.isSupport
            ? GamePrefabsManager._instance.listImgItemAllyHero.ElementAtOrDefault(hero.charID - 1)
            : GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIconSprite(hero.charID);
}
