namespace Quintar.Game.Progression.Heroes;

/// <summary>The home screen's popups that open on a hero or an item, and the old ways in that now open nothing.</summary>
public static class HeroPopups
{
    /// <summary>Opens the evolution screen on the hero, from the home screen's view of it.</summary>
    public static void ShowPopupEvolution(this GamePopupController popups, CharacterModel hero, HeroDetailUI view)
    {
        if (popups.Open(ref popups.popupEvolution, popups.popupEvolutionTemplate) is { } popup)
            popup.Need<VadedoEvolutionHeroUI>().EvolutionHero(hero, view);
    }

    // Screens still call these; they show nothing and change nothing.

    public static void SelectItem(this GamePopupController popups, ItemModel item, Behaviour heroView) { }

    public static void ShowPopupEvolutionHero(
        this GamePopupController popups,
        CharacterModel hero,
        Behaviour heroView
    ) { }

    public static void ShowPopupRaidLevel(
        this GamePopupController popups,
        LevelModel level,
        LevelSaveModel saved,
        Behaviour levelCell
    ) { }

    public static void ShowPopupCraftReward(this GamePopupController popups, ItemModel item, bool isNew) { }

    public static void ShowPopupAlliesReward(this GamePopupController popups, CharacterModel ally, bool isNew) { }
}
