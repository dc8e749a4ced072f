namespace Quintar.Game.Economy.Market;

/// <summary>The Shop tab's stops: the treasure boxes, the gem packs and the black market, at fixed places on its page.</summary>
public sealed class TabShopController : Behaviour
{
    public const float LootBoxStop = 1154;
    public const float GemStop = 2251;
    public const float BlackMarketStop = 3810;
    const int TreasureTutorialStep = 7;

    public Node? tutorialTreasure;
    public ScrollList? scrollRect;
    public Node? contentPanel;
    public Node? lootBoxObj;
    public Node? gemObj;
    public Node? blackMarketObj;
    public Label? langLblTreasureBoxes;

    protected override void OnEnabled()
    {
        _ = BlackMarketManager.GetInstance();
        langLblTreasureBoxes?.Text = Lang.Text("treasure_boxes");
    }

    protected override void OnStarted()
    {
        if (Prefs.GetInt("ReadyTutorial") == 1 && PlayerState.Record.Tutorial == TreasureTutorialStep)
            tutorialTreasure?.SetActive(true);
    }

    public void ScrollToLootBox() => ScrollTo(LootBoxStop);

    public void ScrollToGem() => ScrollTo(GemStop);

    public void ScrollToBlackMarket() => ScrollTo(BlackMarketStop);

    /// <summary>The page is laid out as the offset is set, whether or not the tab has been shown yet.</summary>
    void ScrollTo(float stop)
    {
        scrollRect?.Offset = stop;
    }
}
