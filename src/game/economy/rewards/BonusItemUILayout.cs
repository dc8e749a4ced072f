/*
 * Builds a reward cell with its name label beneath, and wires both into the BonusItemUI attached
 * to the column.
 */
namespace Quintar.Game.Economy.Rewards;

/// <summary>A reward's cell with its name beneath.</summary>
public static class BonusItemUILayout
{
    public const float Size = 176;

    public static Node Build(string name = "Reward", float size = Size)
    {
        var reward = new BonusItemUI();
        // The name's size has a floor: a cell of 150 gives 22.5, raised to 24, while 176 gives
        // 26.4.
        return Column(
                6,
                Cell(size: size).Ref(out reward.cell),
                DimText(size: MathF.Max(24, size * 0.15f)).Width(size * 1.15f).Verbatim().Ref(out reward.lblItemName)
            )
            .Named(name)
            .With(reward);
    }
}
