using Quintar.Game.Data.Cannons;

namespace Quintar.Workbench.Showcase.Promises;

/// <summary>
/// What the player holds, as named amounts: the wallet's currencies, and the goods: each hero's and ally's level and
/// step, each item stack, the castle's level, the battle items in stock, the hero cards and the purchases counted. Two
/// of them side by side tell what a press took and what it gave.
/// </summary>
public sealed class Holdings
{
    /// <summary>The currencies, as a price label names them by its picture.</summary>
    public static readonly string[] Currencies = ["coins", "gems", "research", "scrap", "stamina", "tickets"];

    public const string Purchases = "purchases";

    readonly Dictionary<string, double> amounts = [];

    public double this[string name] => amounts.GetValueOrDefault(name);

    public static Holdings Now()
    {
        var now = new Holdings();
        var record = PlayerState.Record;
        now.Wallet(record);
        var model = PlayerState.Model;
        foreach (var (id, hero) in model.listMainHeroesDB)
            now.Add($"hero {id}", hero.level, hero.evolutionLevel, hero.skill1Level, hero.skill2Level);
        foreach (var (index, ally) in model.listAllyHeroesDB)
            now.Add($"ally {index}", ally.level, ally.evolutionLevel);
        foreach (var (counter, stack) in model.listAllItemsDB)
            now.Add($"item {counter} ({stack.id})", stack.level, stack.evolutionLevel, stack.numb);
        if (Shared<CastleManager>.Value?.curCastleDBModel is { } castle)
            now.amounts["castle level"] = castle.level;
        foreach (var stock in Shared<SkillManager>.Value?.listSkillItemDBModel ?? [])
            now.amounts[$"battle item {stock.id} stock"] = stock.numb;
        foreach (var cannon in Shared<CannonManager>.Value?.listCannonDBModel ?? [])
            now.amounts[$"cannon {cannon.id} level"] = cannon.level;
        if (VediraDeriRuriVizuruz.instance is { } cards)
            foreach (int id in model.listMainCharacter.listCharacters.Select(hero => hero.charID))
                now.amounts[$"hero {id} cards"] = cards.GetHeroCard(id);
        now.amounts[Purchases] = Prefs.GetInt(PackCounters.NumbInApp);
        return now;
    }

    void Wallet(PlayerDataModel record)
    {
        double[] wallet =
        [
            record.money,
            record.diamond,
            record.reSearchPoint,
            record.scrap,
            record.stamina,
            record.raidTicket,
        ];
        foreach (var (name, amount) in Currencies.Zip(wallet))
            amounts[name] = amount;
    }

    void Add(string owner, int level, int step, params int[] more)
    {
        amounts[$"{owner} level"] = level;
        amounts[$"{owner} step"] = step;
        foreach (var (index, value) in more.Index())
            amounts[$"{owner} #{index + 1}"] = value;
    }

    /// <summary>What changed from this to a later look, by name: the wallet apart from the goods.</summary>
    public Change To(Holdings later)
    {
        var names = amounts.Keys.Union(later.amounts.Keys);
        var moved = names
            .Select(name => (name, before: this[name], after: later[name]))
            .Where(move => move.before != move.after)
            .ToList();
        return new Change(
            [.. moved.Where(move => Currencies.Contains(move.name))],
            [.. moved.Where(move => !Currencies.Contains(move.name))]
        );
    }
}

/// <summary>A press's effect: the currencies that moved, and the goods that did.</summary>
public sealed record Change(
    IReadOnlyList<(string name, double before, double after)> Wallet,
    IReadOnlyList<(string name, double before, double after)> Goods
)
{
    public double Taken(string currency) =>
        Wallet.Where(move => move.name == currency).Sum(move => Math.Max(0, move.before - move.after));

    public bool TookAnything => Wallet.Any(move => move.after < move.before);

    public bool GaveAnything =>
        Goods.Any(move => move.name != Holdings.Purchases) || Wallet.Any(m => m.after > m.before);

    public bool IsNothing => Wallet.Count == 0 && Goods.Count == 0;

    /// <summary>What was bought, the same on every screen that sells it: "hero 1 level 12→13".</summary>
    public string Bought =>
        string.Join(", ", Goods.Where(m => m.name != Holdings.Purchases).Select(m => $"{m.name} {m.before}→{m.after}"));

    public override string ToString()
    {
        var all = Wallet.Concat(Goods).Select(move => $"{move.name} {move.before}→{move.after}");
        return IsNothing ? "nothing" : string.Join(", ", all);
    }
}
