/*
 * Builds a reward cell of the given size that opens the reward's detail when tapped.
 */
namespace Quintar.Game.Progression.Items;

public static class ItemEndGameRewardLayout
{
    /// <param name="named">With the reward's name under the cell.</param>
    public static Node Build(out ItemEndGameRewardUI reward, float size, bool named = false)
    {
        var r = reward = new ItemEndGameRewardUI();
        // Without named there is no label and lblName stays null, which the controller allows for.
        // With it, a size of 100 gives a label 115 wide.
        return Column(
                4,
                Cell(size: size).Ref(out r.cell),
                named ? DimText("", 22).Width(size * 1.15f).Ref<Label>(out r.lblName) : null
            )
            .Named("EndReward")
            .With(r)
            .Tappable(r.ShowItemsDetail);
    }
}
