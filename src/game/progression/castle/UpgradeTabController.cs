/*
 * Turns on the tutorial that matches the player's recorded step each time the tab is enabled;
 * other steps show nothing.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>Starts the tutorials that belong to the upgrade screens when their tab is shown.</summary>
public sealed class UpgradeTabController : BaseGameController
{
    const int CastleTutorialStep = 8;
    const int EquipTutorialStep = 1;
    const int AfterResearchStep = 9;
    const int CastleTutorialStage = 4;

    public Node? tutorialEquipHero;
    public Node? tutorialUpgradeCastle;

    protected override void OnEnabled()
    {
        var record = PlayerState.Record;
        switch (record.Tutorial)
        {
            case CastleTutorialStep:
                tutorialUpgradeCastle?.SetActive(true);
                break;
            case EquipTutorialStep:
                tutorialEquipHero?.SetActive(true);
                break;
            // After research the castle tutorial shows only while the castle is still at level 1
            // and the player's stageID is past 4, so from 5 on.
            case AfterResearchStep
                when CastleManager.GetInstance().curCastleModel.level == 1 && record.stageID > CastleTutorialStage:
                tutorialUpgradeCastle?.SetActive(true);
                break;
        }
    }
}
