namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>The older loot-box lesson: the shop's free box, then its open button; opening it leads on to the next lesson.</summary>
public sealed class TutorialTreasure : OlderLesson
{
    public Node? handObj;
    public Node? handOpenLootBox;

    /// <summary>The shop's loot-box cell, and the lesson's own copy of it over the dimming.</summary>
    public LootBoxItemUI? itemTreasure;
    public LootBoxItemUI? itemTreasureOpen;
    public ButtonView? btnOpenFree;

    protected override void Showing() => Hide(handObj, itemTreasureOpen?.Node);

    protected override void Shown()
    {
        PulseOn(handObj, itemTreasure?.Node);
        if (itemTreasure?.treasureModel is not { } box || itemTreasureOpen == null)
            return;

        itemTreasureOpen.SetLootBoxData(box);
        itemTreasureOpen.Node.SetActive(true);
        PlaceOnto(itemTreasureOpen.Node, itemTreasure.Node);
    }

    public void showLootBoxInfo()
    {
        handObj?.SetActive(false);
        PulseOn(handOpenLootBox, btnOpenFree?.Node ?? itemTreasureOpen?.Node);
        btnOpenFree?.Interactable = false;
    }

    public void OpenLootBox()
    {
        Hide(handOpenLootBox, Node);
        RaiseStep();
        SaveOlderPending(true);
        btnOpenFree?.Interactable = true;
    }
}
