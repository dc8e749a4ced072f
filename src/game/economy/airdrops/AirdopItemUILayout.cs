namespace Quintar.Game.Economy.Airdrops;

/// <summary>A prize cell with the prize's own name under it, as the star rewards show their prizes.</summary>
public static class AirdopItemUILayout
{
    public static AirdopItemUI Build(float cellSize, Sprite? icon, float textSize)
    {
        var prize = new AirdopItemUI();
        Column(
                4,
                Cell(Grade.Plain, icon, "", cellSize).Ref(out CellView view),
                DimText("", textSize).Width(cellSize * 1.1f).Verbatim().Ref(out Label label)
            )
            .Named("Prize")
            .With(prize);
        (prize.imgItem, prize.lblNumb, prize.lblName) = (view.Picture, view.Footer, label);
        return prize;
    }
}
