namespace Quintar.Game.Data.Items;

/// <summary>An item's rarity as the kit shows it, and by name.</summary>
public static class ItemGrades
{
    public static string GradeName(GameItemsType rarity) => rarity.ToString();

    public static Grade GradeOf(GameItemsType rarity) =>
        rarity switch
        {
            GameItemsType.Rare => Grade.Rare,
            GameItemsType.Epic => Grade.Epic,
            GameItemsType.Legendary => Grade.Legendary,
            _ => Grade.Common,
        };
}
