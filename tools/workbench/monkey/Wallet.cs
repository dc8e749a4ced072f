namespace Quintar.Workbench.Monkey;

/// <summary>What the player holds that nothing takes away while the game closes and starts again.</summary>
static class Wallet
{
    public readonly record struct Holdings(int Coins, int Gems, int Scrap, int Research);

    /// <summary>Nothing until start-up has read the save.</summary>
    public static Holdings? Held() =>
        Shared<GameDataManager>.Value?.playerData?._playerdata is { } record
            ? new Holdings(record.money, record.diamond, record.scrap, record.reSearchPoint)
            : null;

    /// <summary>What is less after than before, if anything.</summary>
    public static string? Lost(Holdings before, Holdings after) =>
        after.Coins < before.Coins ? $"coins: {before.Coins} before, {after.Coins} after"
        : after.Gems < before.Gems ? $"gems: {before.Gems} before, {after.Gems} after"
        : after.Scrap < before.Scrap ? $"scrap: {before.Scrap} before, {after.Scrap} after"
        : after.Research < before.Research ? $"research points: {before.Research} before, {after.Research} after"
        : null;
}
