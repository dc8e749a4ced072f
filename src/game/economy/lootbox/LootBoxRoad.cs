namespace Quintar.Game.Economy.Lootbox;

/// <summary>While the shell lasts, a box that a grant hands on is opened in the shell's pane, where the player sees it.</summary>
public sealed class LootBoxRoad : Behaviour
{
    protected override void OnEnabled() => PlayerEvents.Instance.LootBoxOpened += Open;

    protected override void OnDisabled() => PlayerEvents.Instance.LootBoxOpened -= Open;

    static void Open((TreaSureModel box, int times) granted) =>
        MainController.GetInstance().OpenLootBox(granted.box, granted.times);
}
