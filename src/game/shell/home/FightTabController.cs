/*
 * Drives the battle tab's lesson hand and its popups. On start it reads the player's record once
 * to decide whether the hand shows, and the button handlers open a popup through MainController
 * before they log the press.
 */
namespace Quintar.Game.Shell.Home;

/// <summary>The battle tab: what the zone map marks the current level with, and the first lesson's pointing hand.</summary>
public sealed class FightTabController : Behaviour
{
    const float PulseScale = 1.15f;
    const float PulseSeconds = 0.3f;
    const float RatingDelay = 0.5f;

    public Node? handLevelTutorial;
    public Template? levelSelectFx;
    public Template? levelUserUI;

    protected override void OnStarted()
    {
        var record = PlayerState.Record;
        // Only zone 1 with stage 0 shows the hand; otherwise it is hidden and no endless pulse is
        // started on it.
        bool firstLevel = record.zoneID == 1 && record.stageID == 0;
        handLevelTutorial?.SetActive(firstLevel);
        if (firstLevel)
            handLevelTutorial?.TweenScale(PulseScale, PulseSeconds).Looped(backAndForth: true);
    }

    public void LuckySpinAction()
    {
        MainController.GetInstance().ShowPopupLuckySpin();
        Services.Analytics.Log("press_lucky_spin");
    }

    public void BonusPackAction()
    {
        MainController.GetInstance().ShowPopupBonusVadedoPack();
        Services.Analytics.Log("Show_Bonus_Pack");
    }

    /// <summary>
    /// Nothing happens until a caller runs this as a routine.
    /// </summary>
    public IEnumerator<Wait> ShowPopupRating()
    {
        yield return Wait.Seconds(RatingDelay);
        MainController.GetInstance().ShowPopupRate();
    }
}
