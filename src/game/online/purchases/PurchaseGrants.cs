namespace Quintar.Game.Online.Purchases;

/// <summary>
/// The grants that purchases can ask for, by name. Each changes the player's state and queues its saves; the controller
/// then records the transaction behind them and tells the store only once they are written.
/// </summary>
public static class PurchaseGrants
{
    static Dictionary<string, Action<Tariff, PurchaseRule>> Grants =>
        Shared<Dictionary<string, Action<Tariff, PurchaseRule>>>.GetOrCreate(() => []);

    /// <summary>The rule of a purchase that no screen has described, by its pack id.</summary>
    public static Func<int, PurchaseRule> DefaultRule
    {
        get => Shared<Func<int, PurchaseRule>>.Value ?? (_ => new PurchaseRule(""));
        set => Shared<Func<int, PurchaseRule>>.Value = value;
    }

    sealed class Listeners
    {
        public Action<Tariff>? granted;
    }

    static Listeners Heard => Shared<Listeners>.GetOrCreate(() => new());

    /// <summary>Hears every purchase once it has been granted and recorded: what the player is may have changed.</summary>
    public static void OnGranted(Action<Tariff> then) => Heard.granted += then;

    internal static void TellGranted(Tariff tariff) => Heard.granted?.Invoke(tariff);

    public static void Register(string kind, Action<Tariff, PurchaseRule> grant) => Grants[kind] = grant;

    /// <summary>False when no grant of that name is known, which grants nothing.</summary>
    public static bool Run(Tariff tariff, PurchaseRule rule)
    {
        if (!Grants.TryGetValue(rule.Kind, out var grant))
            return false;

        grant(tariff, rule);
        return true;
    }
}
