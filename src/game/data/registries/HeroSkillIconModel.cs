namespace Quintar.Game.Data.Registries;

public class HeroSkillIconModel
{
    public int heroID;
    public Sprite? heroSpr;
    public Sprite[] listSprSkill = [];

    /// <summary>The clip that the hero plays in menus, for each gun skin.</summary>
    public string[] gunIdleOutGameAnim = [];
}
