using System.Reflection;
using System.Text.Json.Serialization;

namespace Quintar.Workbench.Checks.Code;

/// <summary>
/// The wallet changes in one folder only: a write of one of its figures, by the figure's setter or by one of the record's
/// own operations that sets it, is named by file and line anywhere else. The record itself may write them, since its
/// operations are what that folder calls, and so may the JSON forms that the build works out for it, which read it.
/// </summary>
/// <param name="root">The namespace that the folders lie below.</param>
/// <param name="keeper">The folder that keeps the wallet, as a path below the root.</param>
/// <param name="record">The type that holds the wallet's figures.</param>
/// <param name="figures">The properties of the record that are the wallet.</param>
public sealed class WalletWrites(string root, string keeper, Type record, params string[] figures)
{
    /// <summary>The game's wallet, kept by the ledger.</summary>
    public static readonly WalletWrites Game = new(
        "Quintar.Game",
        "economy/currency",
        typeof(PlayerDataModel),
        nameof(PlayerDataModel.money),
        nameof(PlayerDataModel.diamond),
        nameof(PlayerDataModel.scrap),
        nameof(PlayerDataModel.reSearchPoint),
        nameof(PlayerDataModel.stamina),
        nameof(PlayerDataModel.raidTicket)
    );

    /// <summary>A line for each write of the wallet outside its keeper, as a compiler would name the place.</summary>
    public IEnumerable<string> Against(Assembly assembly, string checkout)
    {
        var uses = new TypeUses(assembly).Members().ToList();
        var writers = Writers(uses);
        return uses.Where(use => writers.ContainsKey(use.Used) && !Keeps(use.User))
            .Select(use =>
                $"{FolderOrder.Relative(use.File, checkout)}:{use.Line}: writes the wallet's {writers[use.Used]} outside {keeper}; change it through Ledger"
            )
            .Distinct();
    }

    /// <summary>Each figure's setter, and each of the record's own methods that calls one, with the figure it writes.</summary>
    Dictionary<MemberInfo, string> Writers(List<MemberUse> uses)
    {
        var writers = figures
            .Select(figure => record.GetProperty(figure)?.SetMethod)
            .OfType<MethodInfo>()
            .ToDictionary(setter => (MemberInfo)setter, setter => setter.Name["set_".Length..]);
        foreach (var use in uses.Where(use => use.User == record && writers.ContainsKey(use.Used)))
            writers.TryAdd(use.Method, writers[use.Used]);
        return writers;
    }

    bool Keeps(Type user)
    {
        var outer = FolderOrder.Outermost(user);
        string place = (root + "." + keeper.Replace('/', '.')).ToLowerInvariant();
        string space = (outer.Namespace ?? "").ToLowerInvariant();
        return outer == record
            || outer.IsSubclassOf(typeof(JsonSerializerContext))
            || space == place
            || space.StartsWith(place + ".", StringComparison.Ordinal);
    }
}

/// <summary>No folder but the ledger's changes the wallet.</summary>
sealed class WalletWritesCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        WalletWrites.Game.Against(typeof(Quintar.Game.WardenTowersGame).Assembly, Assets.PathOf(".."));
}
