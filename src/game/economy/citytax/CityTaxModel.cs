/*
 * Holds one city's fixed rates, star bonuses and gift lines, while its progress is kept apart in
 * CityTaxSaveModel.
 */
namespace Quintar.Game.Economy.CityTax;

/// <summary>One city of the campaign: three zones that pay tax once cleared, and a daily gift.</summary>
public class CityTaxModel
{
    public int id;
    public string name = "";
    public string description = "";
    public int levelStartTax;
    public int bonusCoinsPerMinutes;
    public int bonusScrapPerMinutes;
    public int bonusResearchPoinPerMinutes;
    /// <summary>
    /// Both star bonuses are whole percentages that replace the basic 100, so 150 pays one and a
    /// half times the rate.
    /// </summary>
    public int _2starBonus;
    public int _3starBonus;
    public List<LevelBonusItemModel> listbonusItem = [];
    /// <summary>
    /// Its number also picks the box and background sprites on the tax screen.
    /// </summary>
    public GameItemsType rarityType;

    public void CopyFromOther(CityTaxModel other)
    {
        (id, name, levelStartTax, bonusCoinsPerMinutes) = (
            other.id,
            other.name,
            other.levelStartTax,
            other.bonusCoinsPerMinutes
        );
        (_2starBonus, _3starBonus, rarityType) = (other._2starBonus, other._3starBonus, other.rarityType);
        listbonusItem = other.listbonusItem.CopyEach((copy, line) => copy.CopyFromOther(line));
    }
}
