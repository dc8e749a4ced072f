namespace Quintar.Game.Progression.Items;

/// <summary>The frame of a rarity round a picture, with its background; both untinted.</summary>
public sealed class GameItemTypeUI : Behaviour
{
    public CellView cell = null!;

    public void SetItemType(GameItemsType rarity)
    {
        cell.Grade = ItemGrades.GradeOf(rarity);
        cell.Background.Color = cell.Border.Color = Color.White;
    }
}
