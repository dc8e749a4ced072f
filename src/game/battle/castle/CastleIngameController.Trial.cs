namespace Quintar.Game.Battle.Castle;

// The tutorial and the trial lend the player a strong castle and a strong hero for one battle. They are copies: nothing
// of them reaches the player's heroes, the castle's definitions or the save.
public sealed partial class CastleIngameController
{
    const int FallbackTrialHero = 3;
    const int TrialCastleLevel = 10;
    const float TrialCastleArmor = 500;
    const int TrialAllyLevel = 25;
    const int TrialAllyEvolution = 2;
    const int TrialHeroLevel = 35;
    const int TrialHeroEvolution = 3;
    static readonly int[] trialSkillLevels = [40, 30, 40];

    /// <summary>The hero that a tutorial or trial battle puts on the castle, in place of the line-up.</summary>
    public CharacterModel? trialHero;

    void SetUpTrialCastle()
    {
        var data = GameDataManager.GetInstance();
        _castleLevel = Copied(curCastleModel.listLevelUp[^1]);
        _castleLevel.armor = TrialCastleArmor;
        curCastleModel.level = TrialCastleLevel;
        listSupportHero = CastleManager
            .GetInstance()
            .GetListSupportHeroTutorial()
            .ToDictionary(slot => slot.Key, slot => Boosted(slot.Value, TrialAllyLevel, TrialAllyEvolution));
        int heroID = data.trialTestHero > 0 ? data.trialTestHero : FallbackTrialHero;
        if (data.GetMainHeroWithId(heroID) is { } definition)
        {
            trialHero = Boosted(definition, TrialHeroLevel, TrialHeroEvolution);
            trialHero.skillList = definition.skillList.ConvertAll(Copied);
            for (int i = 0; i < trialHero.skillList.Count && i < trialSkillLevels.Length; i++)
                trialHero.skillList[i].level = trialSkillLevels[i];
        }

        (_totalBlood, _totalArmor, regainBuff) = (0, 0, 0);
    }

    /// <summary>Its best gun for the hero's class, since a borrowed hero carries none of the player's.</summary>
    static ItemModel? LentWeapon(CharacterModel hero)
    {
        var weapons = GameDataManager.GetInstance().lisItemWeaponModel.listItemModel;
        return weapons.LastOrDefault(weapon => weapon.characterType == hero.characterTypes) ?? weapons.LastOrDefault();
    }

    static CharacterModel Boosted(CharacterModel source, int level, int evolution)
    {
        var copy = new CharacterModel();
        copy.CopyDataFromOtherChar(source);
        (copy.level, copy.evolutionLevel) = (level, evolution);
        return copy;
    }

    static T Copied<T>(T record) => DataJson.Read<T>(DataJson.Write(record))!;
}
