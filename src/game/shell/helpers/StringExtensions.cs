/*
 * Strips asset paths down to resource ids, and parses dates without regard to the machine's
 * culture.
 */
using System.Globalization;

namespace Quintar.Game.Shell.Helpers;

public static class StringExtensions
{
    /// <summary>
    /// Cuts these pieces wherever they occur: "Assets/Resources/ui/a.png" gives "ui/a".
    /// </summary>
    public static string RemoveRedundantResourceLink(this string path) =>
        path.Replace("Assets/Resources/", "").Replace(".png", "").Replace(".prefab", "");

    /// <exception cref="FormatException">The text is not in exactly that format.</exception>
    public static DateTime ToDate(this string text, string format) =>
        DateTime.ParseExact(text, format, CultureInfo.InvariantCulture);
}
