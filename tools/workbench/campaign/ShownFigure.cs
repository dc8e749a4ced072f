using System.Globalization;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// A figure as a screen writes it ("14", "1,500", "4.3", "52.5K"), read back by the bot. A text that it cannot read
/// stops the run with a fault that names it, rather than reading as nothing and letting the bot play on blind.
/// </summary>
public static class ShownFigure
{
    static readonly (string mark, float times)[] scales = [("K", 1e3f), ("M", 1e6f), ("B", 1e9f)];

    public static float Read(string text, string what)
    {
        string plain = text.Trim().Replace(",", "");
        float times = 1;
        foreach (var (mark, scale) in scales)
            if (plain.EndsWith(mark, StringComparison.Ordinal))
                (plain, times) = (plain[..^mark.Length], scale);

        return float.TryParse(plain, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value * times
            : throw new DriveException($"The bot cannot read {what} from \"{text}\".");
    }
}
