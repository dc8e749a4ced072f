/*
 * Describes one level of a perk: its bonus in percent and its research points.
 */
namespace Quintar.Game.Data.Research;

public class ReSearchSkillLevel
{
    public int level;
    public float percentUp;
    public int reSearchPoint;

    public void CopyFromOTher(ReSearchSkillLevel other)
    {
        level = other.level;
        percentUp = other.percentUp;
        reSearchPoint = other.reSearchPoint;
    }
}
