namespace Quintar.Game.Data.Characters;

/// <summary>The content of the save file of hero cards and research levels.</summary>
public class UserData
{
    public List<HeroCardModel> listHeroCardModel = [];
    public List<ReSearchSkillSaveModel> listReSearchSkillSave = [];
}
