/*
 * Turns a posted body into the decoded fields that WebServiceStandIn.Answer takes.
 */
namespace Quintar.Game.Online.Service.Standin;

/// <summary>Reads a URL-encoded form body.</summary>
public static class FormFields
{
    public static Dictionary<string, string> Parse(string body)
    {
        var fields = new Dictionary<string, string>();
        foreach (string pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first equals sign splits, so a=b=c gives the value b=c.
            string[] parts = pair.Split('=', 2);
            fields[Decode(parts[0])] = parts.Length > 1 ? Decode(parts[1]) : "";
        }

        return fields;
    }

    /// <summary>
    /// Pluses are replaced before unescaping, so that an escaped %2B stays a plus.
    /// </summary>
    static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
