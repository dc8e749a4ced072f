using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Promises;

/// <summary>A figure on show and the gain written beside it, as they read when they were read: "Headshot 7% +1%".</summary>
public sealed record StatPair(string Name, Label Value, string Figure, string Gain)
{
    public string Shown => $"\"{Name}\" {Figure} {Gain}";

    /// <summary>So many levels of the gain add at least a step of the figure's last digit, however both are rounded.</summary>
    public bool PromisesAMove(int levels) =>
        PromiseReader.Number(Gain) is { least: > 0 } gain
        && PromiseReader.Number(Figure) is { } figure
        && levels * gain.least >= figure.most - figure.least;

    /// <summary>
    /// Every figure with its gain on the screen: a stat row of the kit, or any row that writes a number and then a
    /// "+number" beside it.
    /// </summary>
    public static List<StatPair> Read()
    {
        var pairs = new List<StatPair>();
        foreach (var node in Sight.Everything())
        {
            if (node.Get<StatView>() is { } stat)
                Add(pairs, stat.Name.PlainText, stat.Value, stat.Gain);
            else if (RowPair(node) is { } row)
                Add(pairs, row.name, row.value, row.gain);
        }
        return pairs;
    }

    static (string name, Label value, Label gain)? RowPair(Node row)
    {
        var labels = row.Children.Select(child => child.Get<Label>()).OfType<Label>().Where(IsShown).ToList();
        for (int i = 0; i + 1 < labels.Count; i++)
        {
            if (IsGain(labels[i + 1]) && !IsGain(labels[i]) && PromiseReader.Number(labels[i].PlainText) != null)
            {
                string name = labels.Take(i).Select(label => label.PlainText).LastOrDefault() ?? row.Name;
                return (name, labels[i], labels[i + 1]);
            }
        }
        return null;
    }

    static void Add(List<StatPair> pairs, string name, Label value, Label gain)
    {
        if (
            IsShown(value)
            && IsGain(gain)
            && PromiseReader.Number(value.PlainText) != null
            && pairs.All(p => p.Value != value)
        )
            pairs.Add(new StatPair(name, value, value.PlainText, gain.PlainText));
    }

    static bool IsShown(Label label) => label is { IsLive: true, Text.Length: > 0 };

    static bool IsGain(Label label) =>
        IsShown(label) && label.PlainText.StartsWith('+') && PromiseReader.Number(label.PlainText) != null;

    /// <summary>
    /// What a level promised and what it did: the figure after it lies within the figure before and the gain, each
    /// taken as the range that its rounded digits stand for.
    /// </summary>
    public string? Broken(StatPair after)
    {
        if (
            PromiseReader.Number(Figure) is not { } before
            || PromiseReader.Number(Gain) is not { } gain
            || PromiseReader.Number(after.Figure) is not { } now
        )
            return null;

        double least = before.least + gain.least,
            most = before.most + gain.most;
        return now.most < least || now.least > most ? $"{Shown}, yet the level made it {after.Figure}" : null;
    }
}
