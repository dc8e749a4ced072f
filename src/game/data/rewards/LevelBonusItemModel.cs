namespace Quintar.Game.Data.Rewards;

/// <summary>One reward line of a star step or of a city's daily gift.</summary>
public class LevelBonusItemModel
{
    public int id;
    public BonusItems.BonusItemType bonusItemTypes;

    /// <summary>The amount of a currency, or the id of anything else.</summary>
    public int bonusValue;

    /// <summary>How many times the line counts.</summary>
    public int numbBonus;

    /// <summary>Nought times is read as once.</summary>
    public int Times => Math.Max(numbBonus, 1);

    /// <summary>What a currency line pays in all, which is what its cell shows.</summary>
    public int Amount => bonusValue * Times;

    public void CopyFromOther(LevelBonusItemModel other)
    {
        id = other.id;
        bonusItemTypes = other.bonusItemTypes;
        bonusValue = other.bonusValue;
        numbBonus = other.numbBonus;
    }
}
