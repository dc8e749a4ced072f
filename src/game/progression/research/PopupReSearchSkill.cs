/*
 * Fills the catalogue from the whole research asset list when the behaviour starts;
 * ResearchCells.Fill adds cells under the first one's parent, so the list must already hold one.
 */
namespace Quintar.Game.Progression.Research;

/// <summary>Every perk that research can bring, each at its first level.</summary>
public sealed class PopupReSearchSkill : Behaviour
{
    public List<ReSearchCellUI> listReSearchCell = [];

    protected override void OnStarted() => LoadResearchSkillData();

    public void LoadResearchSkillData() =>
        ResearchCells.Fill(
            listReSearchCell,
            GameAssetDataManager.GetInstance().reSearchSkillAssetData.listReSearchSkill,
            hideRest: false
        );

    public void CloseAction() => GamePopupController.GetInstance()?.ClosePopup();
}
