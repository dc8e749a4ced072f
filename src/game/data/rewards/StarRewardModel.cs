/*
 * Ties a star count to its reward lines and can copy them from another step.
 */
namespace Quintar.Game.Data.Rewards;

/// <summary>What a number of stars earns.</summary>
public class StarRewardModel
{
    public int id;
    public int star;
    public List<LevelBonusItemModel> listbonusItem = [];

    public void CopyFromOther(StarRewardModel other)
    {
        id = other.id;
        star = other.star;
        // Appends to the list, so lines already here stay in front of the copies.
        listbonusItem.AddRange(other.listbonusItem.CopyEach((copy, line) => copy.CopyFromOther(line)));
    }
}
