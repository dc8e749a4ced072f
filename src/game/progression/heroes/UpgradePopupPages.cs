namespace Quintar.Game.Progression.Heroes;

/// <summary>The upgrade popup's pages that other screens fill: the castle page, and the ally tab of the heroes page.</summary>
public static class UpgradePopupPages
{
    public static Func<Node>? Castle
    {
        get => Shared<Holder>.Value?.Castle;
        set => Shared<Holder>.Value = (Shared<Holder>.Value ?? new()) with { Castle = value };
    }

    public static Func<Node>? Allies
    {
        get => Shared<Holder>.Value?.Allies;
        set => Shared<Holder>.Value = (Shared<Holder>.Value ?? new()) with { Allies = value };
    }

    /// <summary>A page that nobody fills stays an empty stack of that name.</summary>
    public static Node Build(Func<Node>? page, string name) => (page?.Invoke() ?? Stack()).Fill().Named(name);

    sealed record Holder(Func<Node>? Castle = null, Func<Node>? Allies = null);
}
