namespace Quintar.Bakery.Levels;

/// <summary>assets/data/levels/campaign.json: the whole campaign, zone by zone.</summary>
public class CampaignPlan
{
    public List<ZonePlan> zones = [];
}
