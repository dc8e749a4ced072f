namespace Quintar.Game.Shell.Popups;

// The old ways in to popups that now open elsewhere: screens still call them, and they show nothing and change nothing.
public sealed partial class GamePopupController
{
    public void SelectItem(ItemModel item, Behaviour heroView) { }

    public void ShowPopupEvolutionHero(CharacterModel hero, Behaviour heroView) { }

    public void ShowPopupRaidLevel(LevelModel level, LevelSaveModel saved, Behaviour levelCell) { }

    public void ShowPopupTutorialEquipHero() { }

    public void ShowPopupTutorialFight() { }

    public void ShowPopupTutorialEquipItems() { }

    public void ShowPopupCastle() { }

    public void ShowPopupCraftReward(ItemModel item, bool isNew) { }

    public void ShowPopupAlliesReward(CharacterModel ally, bool isNew) { }
}
