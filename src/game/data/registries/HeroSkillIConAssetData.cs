namespace Quintar.Game.Data.Registries;

/// <summary>Each hero's portrait, skill icons and idle clips.</summary>
public class HeroSkillIConAssetData
{
    public List<HeroSkillIconModel> listKillIconModel = [];

    public Sprite? GetHeroIconSprite(int heroId) => Find(heroId)?.heroSpr;

    public string[]? GetHeroIdleAnim(int heroId) => Find(heroId)?.gunIdleOutGameAnim;

    /// <summary>Skills are counted from 1.</summary>
    public Sprite? GetSkillIcon(int heroId, int skillID) => Find(heroId)?.listSprSkill.ElementAtOrDefault(skillID - 1);

    HeroSkillIconModel? Find(int heroId) => listKillIconModel.Find(hero => hero.heroID == heroId);
}
