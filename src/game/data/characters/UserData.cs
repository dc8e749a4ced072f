namespace Quintar.Game.Data.Characters;

/// <summary>The content of the save file of hero cards and research levels.</summary>
public class UserData : ISoundRecord
{
    public List<HeroCardModel> listHeroCardModel = [];
    public List<ReSearchSkillSaveModel> listReSearchSkillSave = [];

    /// <summary>No hero holds fewer than no cards, and no perk stands below nothing.</summary>
    public bool IsSound() =>
        (listHeroCardModel?.All(cards => cards is null or { numbCard: >= 0 }) ?? true)
        && (listReSearchSkillSave?.All(perk => perk is null or { level: >= 0 }) ?? true);
}
