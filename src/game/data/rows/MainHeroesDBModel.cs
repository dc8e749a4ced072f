using System.Text.Json.Serialization;
using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One owned hero.</summary>
public sealed class MainHeroesDBModel : IWearer
{
    /// <summary>The hero's live skills by skill id.</summary>
    [JsonIgnore]
    public readonly Dictionary<int, SkillModel> listSkill = [];

    [PrimaryKey, Unique]
    public int charID { get; set; }
    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public int skill3Level { get; set; }

    /// <summary>The row of a hero who has just joined, bare-handed.</summary>
    public static MainHeroesDBModel Recruit(CharacterModel definition)
    {
        var row = new MainHeroesDBModel
        {
            charID = definition.charID,
            level = 1,
            evolutionLevel = 1,
            skill1Level = 1,
            skill2Level = 1,
            skill3Level = 1,
        };
        row.SetListSkill(definition);
        return row;
    }

    /// <summary>Starts every skill of the hero at level 1.</summary>
    public void SetListSkill(CharacterModel hero)
    {
        listSkill.Clear();
        foreach (var skill in hero.skillList)
        {
            skill.level = 1;
            listSkill[skill.skillID] = skill;
        }

        SaveListSkill();
    }

    /// <summary>Gives the hero's skills their saved levels.</summary>
    public void GetListSkill(CharacterModel hero)
    {
        listSkill.Clear();
        int[] levels = [skill1Level, skill2Level, skill3Level];
        foreach (var skill in hero.skillList.Where(skill => skill.skillID is >= 1 and <= 3))
        {
            skill.level = levels[skill.skillID - 1];
            listSkill[skill.skillID] = skill;
        }
    }

    /// <summary>Copies the live skills' levels into the columns. The caller saves the row.</summary>
    public void SaveListSkill()
    {
        skill1Level = listSkill.GetValueOrDefault(1)?.level ?? skill1Level;
        skill2Level = listSkill.GetValueOrDefault(2)?.level ?? skill2Level;
        skill3Level = listSkill.GetValueOrDefault(3)?.level ?? skill3Level;
    }

    public void EquipItem(ItemModel? newItem, ItemModel? curItem)
    {
        this.ChangeSlot(newItem, curItem);
        PlayerManager.GetInstance().SaveMainHeroes(this);
    }

    public void UnEquipItem(ItemModel? curItem) => EquipItem(null, curItem);
}
