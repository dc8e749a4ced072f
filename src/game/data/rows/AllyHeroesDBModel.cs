using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One owned ally. The same ally can be owned many times, each copy under its own index.</summary>
public sealed class AllyHeroesDBModel : IWearer
{
    [PrimaryKey]
    public int indexHero { get; set; }
    public int charID { get; set; }
    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public string? items { get; set; }

    /// <summary>The level of the ally's one skill, in digits.</summary>
    public string? skillLevel { get; set; }
    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public int skill3Level { get; set; }

    public int ReadSkillLevel() => int.TryParse(skillLevel, out int saved) ? Math.Max(saved, 1) : 1;

    public void EquipItem(ItemModel? newItem, ItemModel? curItem)
    {
        this.ChangeSlot(newItem, curItem);
        PlayerManager.GetInstance().SaveAllyHeroes(this);
    }

    public void UnEquipItem(ItemModel? curItem) => EquipItem(null, curItem);
}
