namespace Quintar.Game.Economy.Boxes;

/// <summary>
/// Boxes bought for real money: the rule names the box and the count, so the boxes are opened once, whether or not the
/// treasure page is still there when the purchase arrives.
/// </summary>
public static class TreasureGrant
{
    public const string Kind = "treasure";
    public const string BoxKey = "box";
    public const string CountKey = "count";

    public static void Install() => PurchaseGrants.Register(Kind, (_, rule) => Grant(rule));

    public static PurchaseRule RuleFor(TreaSureModel box, int count) =>
        new(Kind, new() { [BoxKey] = box.id, [CountKey] = count });

    /// <summary>
    /// The boxes bought are boxes given: the loot-box pane opens them, drawing and granting every prize at once, so
    /// that they are saved with the purchase. Without the shell the grant opens them itself.
    /// </summary>
    static void Grant(PurchaseRule rule)
    {
        if (LootBoxManager.GetInstance().GetTreaSureModelWithID(rule.Value(BoxKey)) is not { } box)
            return;

        int count = Math.Max(1, rule.Value(CountKey));
        VediraDeriRuriVizuruz.instance._treasureSaveData.OpenTreasure(box.id, count);
        GameItemManager.GetInstance().OpenLootBox(box.id, count);
    }
}
