namespace Quintar.Game.Progression.Research;

/// <summary>The research tutorial's hint: a hand that pulses over the buy button until a perk is bought.</summary>
public sealed class ResearchHomeTabControl : Behaviour
{
    const int StepAfterResearch = 9;
    const float PulseScale = 1.15f;
    const float PulseSeconds = 0.3f;

    public Node? handPerk;

    public void ShowTutorialResearchPeak()
    {
        if (handPerk == null)
            return;

        handPerk.SetActive(true);
        handPerk.TweenScale(new Vector2(PulseScale), PulseSeconds).Looped(backAndForth: true);
    }

    public void GetNewPerk()
    {
        if (handPerk is not { IsActive: true })
            return;

        handPerk.SetActive(false);
        var record = PlayerState.Record;
        (record.Tutorial, record.readyTutorial) = (StepAfterResearch, 0);
        PlayerManager.GetInstance().SavePlayerData();
    }
}
