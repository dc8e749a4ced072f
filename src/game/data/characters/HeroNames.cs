namespace Quintar.Game.Data.Characters;

/// <summary>What a hero or an ally is called, and shown as, in the player's language.</summary>
public static class HeroNames
{
    /// <summary>The name of the hero's current evolution, or its own when it has none.</summary>
    public static string Of(CharacterModel hero) =>
        hero.evolutionLevel > 0
        && hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel - 1) is { } row
        && row.name != hero.name
            ? Lang.Format($"evolution_{row.evolutionID}_title", Own(hero))
            : Own(hero);

    /// <summary>The hero's own name in the player's language.</summary>
    public static string Own(CharacterModel hero) => Lang.Text(KeyOf(hero.charID, hero.isSupport));

    /// <summary>Who the hero is, in a line.</summary>
    public static string Description(CharacterModel hero) =>
        Lang.Text(hero.isSupport ? $"allies_{hero.charID}_des" : $"hero_{hero.charID}_des");

    public static string KeyOf(int id, bool isSupport) => isSupport ? $"allies_{id}_name" : $"hero_{id}_name";

    public static Sprite? PortraitOf(CharacterModel hero) =>
        hero.isSupport
            ? GamePrefabsManager._instance.listImgItemAllyHero.ElementAtOrDefault(hero.charID - 1)
            : GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIconSprite(hero.charID);
}
