namespace Quintar.Game.Progression.Heroes;

/// <summary>Where a skill's icon comes from: its own picture path, else the hero's icon table.</summary>
public static class SkillIcons
{
    public static Sprite? Of(SkillModel skill, CharacterModel? hero) =>
        (skill.spritePath.Length > 0 ? ZTHelper.LoadSkillImage(skill.spritePath) : null)
        ?? (
            hero == null
                ? null
                : GameAssetDataManager.GetInstance().heroSkillIConData.GetSkillIcon(hero.charID, skill.skillID)
        );

    /// <summary>A skill opens with the hero's evolution and level.</summary>
    public static bool Unlocked(SkillModel skill, CharacterModel hero) =>
        hero.evolutionLevel >= skill.characterEvolution && hero.level >= skill.characterLevel;
}
