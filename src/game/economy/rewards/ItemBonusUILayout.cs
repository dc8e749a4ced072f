namespace Quintar.Game.Economy.Rewards;

/// <summary>A loot-box prize: its cell, its count on the cell, and its name.</summary>
public static class ItemBonusUILayout
{
    public static Node Build(float size = 160)
    {
        var prize = new ItemBonusUI();
        return Column(
                6,
                Cell(size: size, onClick: prize.SelectItemInfo).Ref(out prize.cell).Ref<Label>(out prize.lblNumb),
                DimText(size: 26).Width(size * 1.15f).Verbatim().Ref(out prize.lblName)
            )
            .Named("Prize")
            .With(prize);
    }
}
