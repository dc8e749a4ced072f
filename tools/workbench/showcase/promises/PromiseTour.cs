using System.Globalization;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Promises;

/// <summary>
/// Every screen of the showcase pressed as a player with a full wallet, who reads the wallet before and after each
/// press: each price, padlock, count in stock, gain and "once" that a control shows is held to what the press then took
/// and gave, and to what the screen shows next. Each control is pressed on a fresh set-up of its entry, so that no
/// press leans on another. A broken promise comes back as a line that names the entry, the control and what it broke.
/// </summary>
public static class PromiseTour
{
    /// <summary>Enough of every currency that no shown price is refused for want of it.</summary>
    const int Plenty = 50_000_000;

    /// <summary>Where a control that acts on the press itself is dragged to, as a barrier is dragged onto the field.</summary>
    static readonly Vector2 Field = new(540, 700);

    const int DragFrames = 12;
    const float Settle = 1.2f;
    const float PurchaseSettle = 3;

    public static IEnumerable<string> Broken(IEnumerable<Entry> entries, Func<Driver> newDriver)
    {
        var sold = new List<Sale>();
        var pressed = new HashSet<string>();
        foreach (var entry in entries.Where(entry => entry.IsForPlayers))
        {
            List<int> places;
            using (var game = newDriver())
            {
                SetUp(game, entry);
                // A control that makes the same promise where another entry's made it (the battle's items under
                // every fight of the showcase) was held to it there.
                places =
                [
                    .. PromiseReader
                        .Read()
                        .Where(promise => promise.IsWorthPressing && pressed.Add($"{promise.Path} {promise}"))
                        .Select(promise => promise.Place),
                ];
            }
            foreach (int place in places)
            foreach (string broken in PressOnce(entry, place, newDriver, sold))
                yield return broken;
        }
        foreach (string broken in OnePricePerThing(sold))
            yield return broken;
    }

    /// <summary>A thing bought, where, and what it cost.</summary>
    sealed record Sale(string Goods, string Price, string Where);

    static void SetUp(Driver game, Entry entry)
    {
        entry.SetUp(game);
        // A screen before the save is read has no wallet to fill.
        if (GameDataManager.GetInstance().playerData?._playerdata is null)
            return;

        var wallet = Purse.Of(PlayerState.Record);
        Ledger.Begin(wallet with { Coins = Plenty, Gems = Plenty, Scrap = Plenty, Research = Plenty });
        game.Wait(0.3f);
    }

    static IEnumerable<string> PressOnce(Entry entry, int place, Func<Driver> newDriver, List<Sale> sold)
    {
        using var game = newDriver();
        SetUp(game, entry);
        var promises = PromiseReader.Read();
        if (place >= promises.Count)
            yield break;

        var promise = promises[place];
        // The figures of the panel that the control raises, not those of another card beside it.
        var pairs = StatPair.Read().Where(pair => PromiseReader.OwnerOf(pair.Value.Node, promises) == promise).ToList();
        var before = Holdings.Now();
        string? failure = Push(game, promise.Control);
        string where = $"{entry.Name}: {promise}";
        if (failure != null)
        {
            yield return $"{where}: the press failed: {failure}";
            yield break;
        }

        var change = before.To(Holdings.Now());
        var judged = Judge(promise, change).ToList();
        judged.AddRange(Gains(game, promise, pairs, change));
        if (promise.Stock is { } stock)
            judged.AddRange(StockShown(promise, stock, change));
        if (promise.Once && change.GaveAnything)
            judged.AddRange(Again(game, promise));
        foreach (string broken in judged)
            yield return $"{where}: {broken}";

        // A VIP's discount is a price of its own: the same goods are held to one price for each kind of player.
        if (change.TookAnything && change.Bought.Length > 0)
            sold.Add(new Sale($"{change.Bought} (VIP {PlayerState.Record.vipLevel})", TakenOf(change), where));
    }

    /// <summary>Presses the control as a hand would; a control that acts on the press is dragged onto the field.</summary>
    static string? Push(Driver game, Node control)
    {
        try
        {
            var middle = Sight.Middle(control);
            if (control.Get<Pressable>() is { FiresOnPress: true })
            {
                game.Press(middle);
                game.Step(2);
                for (int frame = 1; frame <= DragFrames; frame++)
                {
                    game.Move(Vector2.Lerp(middle, Field, (float)frame / DragFrames));
                    game.Step();
                }
                game.Release(Field);
            }
            else
                game.Tap(middle);
            game.Wait(Settle);
            Answer(game, "PurchaseSheet/Pay", PurchaseSettle);
            Answer(game, "Confirm/Yes", Settle);
            return null;
        }
        catch (Exception fault)
        {
            return fault.Message.ReplaceLineEndings(" ");
        }
    }

    /// <summary>The store's sheet is paid, and a confirmation is confirmed, as a player who meant the press would.</summary>
    static void Answer(Driver game, string button, float settle)
    {
        if (Sight.FindAll(button).FirstOrDefault(Sight.IsReachable) is not { } node)
            return;

        game.Tap(node);
        game.Wait(settle);
    }

    static IEnumerable<string> Judge(Promise promise, Change change)
    {
        // A padlock with a price on it is sold: the press that buys it is held to its price below.
        if (promise.Locked && promise.Prices.Count == 0 && (change.TookAnything || change.GaveAnything))
            yield return $"padlocked, yet the press changed {change}";

        if (promise.Prices.Count == 0)
            yield break;

        foreach (string currency in Holdings.Currencies)
        {
            double taken = change.Taken(currency);
            var shown = promise.Prices.Where(price => price.Currency == currency).ToList();
            if (shown.Count == 0)
            {
                if (taken > 0)
                    yield return $"took {Amount(taken)} {currency} that it did not show";
                continue;
            }

            if (taken > 0 && !shown.Any(price => price.Covers(taken)))
                yield return $"shows {shown[0].Shown} {currency}, yet took {Amount(taken)}";
            else if (taken == 0 && change.Goods.Any(move => move.name != Holdings.Purchases))
                yield return $"shows {shown[0].Shown} {currency}, yet took none for {change.Bought}";
        }
    }

    /// <summary>
    /// After a level bought, each figure on show is what it was with the gain that stood beside it, within what their
    /// rounded digits allow. A figure that a shown gain leaves as it was is given one more level, after which it must
    /// have moved: two gains of at least half its last digit are more than any rounding hides.
    /// </summary>
    static IEnumerable<string> Gains(Driver game, Promise promise, List<StatPair> before, Change change)
    {
        if (!RaisedOneLevel(change) || before.Count == 0)
            yield break;

        var after = StatPair.Read();
        var still = new List<StatPair>();
        foreach (var pair in before)
        {
            if (after.FirstOrDefault(next => next.Value == pair.Value) is not { } next)
                continue;
            if (pair.Broken(next) is { } broken)
                yield return broken;
            else if (pair.Figure == next.Figure && pair.PromisesAMove(levels: 2))
                still.Add(pair);
        }
        if (still.Count == 0)
            yield break;

        var again = Holdings.Now();
        if (Push(game, promise.Control) != null || !RaisedOneLevel(again.To(Holdings.Now())))
            yield break;

        foreach (var pair in still.Where(pair => pair.Value.PlainText == pair.Figure))
            yield return $"{pair.Shown}, yet two levels left it {pair.Figure}";
    }

    static bool RaisedOneLevel(Change change) =>
        change.Goods.Where(move => move.name.EndsWith(" level", StringComparison.Ordinal)).ToList() is [var level]
        && level.after == level.before + 1;

    /// <summary>A count in stock is what the inventory holds: a press that used one shows one fewer.</summary>
    static IEnumerable<string> StockShown(Promise promise, int stock, Change change)
    {
        if (stock > 0 && change.TookAnything)
            yield return $"shows {stock} in stock, yet the press paid: {change}";

        var used = change.Goods.Where(move => move.name.EndsWith(" stock", StringComparison.Ordinal)).ToList();
        if (used is not [var one])
            yield break;

        int expected = stock + (int)(one.after - one.before);
        var shown = PromiseReader.Read().FirstOrDefault(next => next.Control == promise.Control)?.Stock ?? 0;
        if (shown != expected)
            yield return $"showed {stock} in stock and used {one.before - one.after}, yet shows {shown} after";
    }

    /// <summary>What is sold once is not sold again: a second press of the same control gives nothing.</summary>
    static IEnumerable<string> Again(Driver game, Promise promise)
    {
        game.Wait(Settle);
        if (PromiseReader.Read().FirstOrDefault(next => next.Control == promise.Control) is not { } still)
            yield break;

        var before = Holdings.Now();
        if (Push(game, still.Control) is { } failure)
        {
            yield return $"the second press failed: {failure}";
            yield break;
        }

        var change = before.To(Holdings.Now());
        if (change.GaveAnything)
            yield return $"sold once, yet a second press gave {change}";
    }

    /// <summary>One thing has one price: the same goods bought on two screens cost the same.</summary>
    static IEnumerable<string> OnePricePerThing(List<Sale> sold) =>
        sold.GroupBy(sale => sale.Goods)
            .Where(group => group.Select(sale => sale.Price).Distinct().Count() > 1)
            .Select(group =>
                $"{group.Key} costs " + string.Join(" and ", group.Select(sale => $"{sale.Price} at {sale.Where}"))
            );

    static string TakenOf(Change change) =>
        string.Join(
            " ",
            Holdings.Currencies.Where(c => change.Taken(c) > 0).Select(c => $"{Amount(change.Taken(c))} {c}")
        );

    static string Amount(double amount) => amount.ToString("#,0.##", CultureInfo.InvariantCulture);
}
