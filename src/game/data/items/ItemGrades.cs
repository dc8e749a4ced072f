namespace Quintar.Game.Data.Items;

/// <summary>An item's rarity as the kit shows it, and by name.</summary>
public static class ItemGrades
{
    public static string GradeName(GameItemsType rarity) => rarity.ToString();

    /// <summary>The rarity's name in the player's language, in its border's colour.</summary>
    public static string Coloured(GameItemsType rarity) =>
        Lang.Made(() => $"<color={GameConstant.colorItemBoder[(int)rarity]}>{Lang.Text(GradeName(rarity))}</color>");

    public static Grade GradeOf(GameItemsType rarity) =>
        rarity switch
        {
            GameItemsType.Rare => Grade.Rare,
            GameItemsType.Epic => Grade.Epic,
            GameItemsType.Legendary => Grade.Legendary,
            _ => Grade.Common,
        };
}
