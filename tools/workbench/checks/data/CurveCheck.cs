using Quintar.Workbench.Campaign;

namespace Quintar.Workbench.Checks.Data;

/// <summary>
/// The campaign's demand, each level's enemies' health in all as the battle scales it, keeps to a band: no level stands
/// as a wall above the two levels on either side of it, and a zone's first stage is a step from the stage before it,
/// not a wall. The elite's and the boss's stages have the room that the band leaves.
/// </summary>
sealed class CurveCheck : DataCheck
{
    /// <summary>A level may ask at most this much more than the median of the two levels on either side of it.</summary>
    public const double MostAboveNeighbours = 1.6;

    const int Reach = 2;

    /// <summary>A zone's first stage may ask at most this much more than the stage before it.</summary>
    public const double MostZoneStep = 1.5;

    readonly Catalogue catalogue = new();

    protected override Action[] Rules => [Band];

    void Band()
    {
        LookAt(DataFiles.LevelList);
        var levels = LevelDemand.Campaign(catalogue.Enemies);
        for (int at = 1; at < levels.Count; at++)
        {
            var level = levels[at];
            var (zone, stage) = CampaignProgress.ZoneAndStage(level.Number);
            LookAt(new("data/levels/campaign.json"), $"zone {zone} stage {stage}");
            double before = levels[at - 1].Health;
            if (stage == 1)
            {
                Require(
                    level.Health <= MostZoneStep * before,
                    $"its enemies hold {Times(level.Health, before)} the health of the stage before: a zone opens with a step, not a wall (at most x{MostZoneStep})"
                );
                continue;
            }

            double neighbours = Median(NeighboursOf(levels, at));
            Require(
                level.Health <= MostAboveNeighbours * neighbours,
                $"its enemies hold {Times(level.Health, neighbours)} the health of the levels around it: a wall (at most x{MostAboveNeighbours})"
            );
        }
    }

    static IEnumerable<double> NeighboursOf(List<LevelDemand> levels, int at) =>
        Enumerable
            .Range(at - Reach, 2 * Reach + 1)
            .Where(other => other != at && other >= 0 && other < levels.Count)
            .Select(other => levels[other].Health);

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    static string Times(double health, double other) => $"x{health / other:0.00}";
}
