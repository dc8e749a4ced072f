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

    static void Grant(PurchaseRule rule)
    {
        if (LootBoxManager.GetInstance().GetTreaSureModelWithID(rule.Value(BoxKey)) is not { } box)
            return;

        int count = Math.Max(1, rule.Value(CountKey));
        VediraDeriRuriVizuruz.instance._treasureSaveData.OpenTreasure(box.id, count);
        foreach (var reward in TreasureDraw.Draw(box, count))
            GameItemManager.GetInstance().ClaimBonusItem(reward, true);
    }
}
