namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>The older craft lesson: the first recipe of the list, then its craft button; crafting it leads on to the items lesson.</summary>
public sealed class TutorialCraft : OlderLesson
{
    const float GuideSeconds = 0.5f;
    const float HeroTabAfter = 4;

    public Node? handObj;

    /// <summary>The craft screen's first recipe cell, and the lesson's own copy of it over the dimming.</summary>
    public ItemRecipeUI? itemRecipeInListItem;
    public ItemRecipeUI? itemRecipe;
    public Node? btnCraft;
    public Node? btnCraftGuide;

    /// <summary>What the button that opens the recipe list does; the lesson presses it first.</summary>
    public Action? btnListRecipe;
    public Label? langCraft;

    protected override void OnEnabled()
    {
        Node.BringToFront();
        btnListRecipe?.Invoke();
        base.OnEnabled();
    }

    protected override void Showing()
    {
        langCraft?.Text = Lang.Text("craft");
        Hide(handObj, itemRecipe?.Node, btnCraftGuide);
    }

    protected override void Shown()
    {
        if (itemRecipeInListItem?.curRecipe is not { } recipe || itemRecipe == null)
        {
            Node.SetActive(false);
            return;
        }

        itemRecipe.SetRecipeData(recipe);
        itemRecipe.Node.SetActive(true);
        PlaceOnto(itemRecipe.Node, itemRecipeInListItem.Node);
        PulseOn(handObj, itemRecipeInListItem.Node);
        btnSkip?.SetActive(true);
    }

    public void SelectRecipe()
    {
        if (btnCraftGuide == null || btnCraft == null)
            return;

        btnCraftGuide.SetActive(true);
        PlaceOnto(btnCraftGuide, btnCraft);
        if (handObj != null)
            MoveOnto(handObj, btnCraft, GuideSeconds);
    }

    public void CraftAction()
    {
        RaiseStep();
        SaveOlderPending(true);
        Node.SetActive(false);
        HomeController.instance?.After(HeroTabAfter, ShowTabHero);
    }

    static void ShowTabHero() => GamePopupController.GetInstance()?.ShowPopupTutorialEquipItems();
}
