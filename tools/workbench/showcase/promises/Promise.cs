using System.Globalization;
using System.Text.RegularExpressions;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Promises;

/// <summary>A price as a player reads it: a currency and the amounts that its figure may stand for ("50K" is a range).</summary>
public readonly record struct Price(string Currency, double Least, double Most, string Shown)
{
    public bool Covers(double amount) => amount >= Least - 0.5 && amount <= Most + 0.5;
}

/// <summary>
/// What one control of a screen shows of itself before it is pressed: the prices that stand on it or beside it, a
/// padlock over it, a count in stock, and whether the screen says that it can be had only once.
/// </summary>
public sealed class Promise(Node control, int place)
{
    public Node Control => control;

    /// <summary>Its place among the usable controls of the screen, which a fresh set-up of the entry lays out alike.</summary>
    public int Place => place;

    public readonly List<Price> Prices = [];
    public bool Locked;
    public int? Stock;
    public bool Once;

    public bool IsWorthPressing => Prices.Count > 0 || Locked || Stock != null || Once;

    public string Name => control.Name.Length > 0 ? control.Name : control.ToString();

    /// <summary>The names of the control and of every named node above it: "ItemPanel/Item2/medkit".</summary>
    public string Path
    {
        get
        {
            var names = new List<string>();
            for (var node = control; node != null; node = node.Parent)
                if (node.Name.Length > 0)
                    names.Add(node.Name);
            names.Reverse();
            return string.Join("/", names);
        }
    }

    public override string ToString()
    {
        var said = Prices.Select(price => $"{price.Shown} {price.Currency}").ToList();
        if (Locked)
            said.Add("a padlock");
        if (Stock is { } stock)
            said.Add($"{stock} in stock");
        if (Once)
            said.Add("once");
        return $"\"{Name}\" ({string.Join(", ", said)})";
    }
}

/// <summary>Reads the promises of the screen on show.</summary>
public static partial class PromiseReader
{
    /// <summary>Texts that promise that what a screen sells is sold once.</summary>
    static readonly string[] onceKeys = ["notes_starter_pack"];

    const string Padlock = "icons/lock";

    [GeneratedRegex(@"<sprite=(\d)>\s*([+-]?[\d.,]+)\s*([KMB]?)")]
    private static partial Regex SpritePrice();

    [GeneratedRegex(@"^\s*([+-]?[\d.,]+)\s*([KMB]?)\s*%?\s*$")]
    private static partial Regex Figure();

    public static List<Node> Controls() =>
        [.. Sight.Everything().Where(node => node.Get<Pressable>() is { IsUsable: true } && Sight.IsReachable(node))];

    public static List<Promise> Read()
    {
        var controls = Controls();
        var promises = controls.Select((control, place) => new Promise(control, place)).ToList();
        if (promises.Count == 0)
            return promises;

        foreach (var label in Sight.Labels())
            if (PriceOf(label) is { } price && OwnerOf(label.Node, promises) is { } owner)
                owner.Prices.Add(price);
        foreach (var node in Sight.Everything())
        {
            if (node.Get<Image>() is { IsLive: true, Sprite.Id: Padlock } && CoveredBy(node, promises) is { } locked)
                locked.Locked = true;
            if (node.Name == "Badge" && node.GetBelow<Label>() is { } count && Number(count.PlainText) is { } n)
                if (CoveredBy(node, promises, BadgeReach) is { } stocked)
                    stocked.Stock = (int)n.value;
        }
        if (onceKeys.Any(key => Sight.Texts().Contains(Lang.Text(key))))
            foreach (var promise in promises)
                promise.Once = true;
        return promises;
    }

    /// <summary>"&lt;sprite=0&gt; 1,200" in a label, or a number beside a currency's picture.</summary>
    public static Price? PriceOf(Label label)
    {
        if (SpritePrice().Match(label.Text) is { Success: true } tagged)
        {
            int sheet = int.Parse(tagged.Groups[1].Value, CultureInfo.InvariantCulture);
            return sheet < Holdings.Currencies.Length
                ? Range(Holdings.Currencies[sheet], tagged.Groups[2].Value, tagged.Groups[3].Value)
                : null;
        }

        if (label.Node.Parent is not { } row || Number(label.PlainText) is not { } figure)
            return null;

        foreach (var child in row.Children)
        {
            int sheet = child.Get<Image>() is { IsLive: true, Sprite.Id: { } id } ? CurrencyOf(id) : -1;
            if (sheet >= 0 && sheet < Holdings.Currencies.Length)
                return Range(Holdings.Currencies[sheet], figure.digits, figure.unit);
        }
        return null;
    }

    /// <summary>Which currency a picture stands for, by its place on the sheet that price labels draw from.</summary>
    static int CurrencyOf(string picture) =>
        Enumerable
            .Range(0, Holdings.Currencies.Length)
            .FirstOrDefault(i => SpriteSheets.Currencies[i]?.Id == picture, -1);

    /// <summary>A number as shown, "4.5", "1,200", "+7%", "50K", with the amounts that it may stand for.</summary>
    public static (double value, double least, double most, string digits, string unit)? Number(string text)
    {
        if (Figure().Match(text) is not { Success: true } match)
            return null;

        string digits = match.Groups[1].Value,
            unit = match.Groups[2].Value;
        var price = Range("", digits, unit);
        return price is { } p ? ((p.Least + p.Most) / 2, p.Least, p.Most, digits, unit) : null;
    }

    static Price? Range(string currency, string digits, string unit)
    {
        string plain = digits.Replace(",", "").TrimStart('+');
        if (!double.TryParse(plain, NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
            return null;

        double scale = unit switch
        {
            "K" => 1e3,
            "M" => 1e6,
            "B" => 1e9,
            _ => 1,
        };
        // The figure is rounded to its last digit shown: "4.5" is 4.45 to 4.55, "50K" is 49,500 to 50,500.
        int decimals = plain.Contains('.') ? plain.Length - plain.IndexOf('.') - 1 : 0;
        double half = 0.5 * Math.Pow(10, -decimals) * scale;
        return new Price(currency, value * scale - half, value * scale + half, digits + unit);
    }

    /// <summary>The control that a node belongs to: the one holding it, or else the one that shares its nearest panel.</summary>
    public static Promise? OwnerOf(Node node, List<Promise> promises)
    {
        if (promises.LastOrDefault(promise => node.IsWithin(promise.Control)) is { } holder)
            return holder;

        var ranked = promises
            .Select(promise => (promise, depth: Depth(CommonAncestor(node, promise.Control))))
            .OrderByDescending(pair => pair.depth)
            .ToList();
        return ranked.Count == 1 || ranked[0].depth > ranked[1].depth ? ranked[0].promise : null;
    }

    /// <summary>How far a badge's middle may hang beyond the corner of the control that it counts for.</summary>
    const float BadgeReach = 40;

    /// <summary>A padlock or a badge drawn over a control: the smallest one under its middle.</summary>
    static Promise? CoveredBy(Node mark, List<Promise> promises, float reach = 0)
    {
        var middle = Sight.Middle(mark);
        return promises
            .Where(promise => promise.Control.HasBox && promise.Control.Box.OnCanvas.Inflated(reach).Contains(middle))
            .OrderBy(promise => promise.Control.Box.OnCanvas.Width * promise.Control.Box.OnCanvas.Height)
            .FirstOrDefault();
    }

    static Node? CommonAncestor(Node a, Node b)
    {
        for (var above = a; above != null; above = above.Parent)
            if (b.IsWithin(above))
                return above;
        return null;
    }

    static int Depth(Node? node)
    {
        int depth = 0;
        for (; node != null; node = node.Parent)
            depth++;
        return depth;
    }
}
