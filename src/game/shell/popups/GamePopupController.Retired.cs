namespace Quintar.Game.Shell.Popups;

// The old ways in to popups that now open elsewhere: screens still call them, and they show nothing and change nothing.
// Those that take a hero, an item or a level are beside the heroes' popups (HeroPopups).
public sealed partial class GamePopupController
{
    public void ShowPopupTutorialEquipHero() { }

    public void ShowPopupTutorialFight() { }

    public void ShowPopupTutorialEquipItems() { }

    public void ShowPopupCastle() { }
}
