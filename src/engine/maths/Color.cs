using System.Globalization;

namespace Quintar.Engine.Maths;

/// <summary>Channels run from 0 to 1; the colour is not multiplied by its opacity.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#rgb", "#rrggbb", "#rrggbbaa" or a plain colour's name.</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        var digits = HexOfName(text) ?? text.TrimStart('#');
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;

        int Channel(int shift, int mask = 0xff) => (int)(bits >> shift) & mask;
        color = digits.Length switch
        {
            3 => Bytes(Channel(8, 0xf) * 17, Channel(4, 0xf) * 17, Channel(0, 0xf) * 17),
            6 => Bytes(Channel(16), Channel(8), Channel(0)),
            8 => Bytes(Channel(24), Channel(16), Channel(8), Channel(0)),
            _ => White,
        };
        return digits.Length is 3 or 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    // As the record's own comparison, channel by channel, without going through a comparer.
    public bool Equals(Color other) => R.Equals(other.R) && G.Equals(other.G) && B.Equals(other.B) && A.Equals(other.A);

    public override int GetHashCode() => HashCode.Combine(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbbaa", as a rich-text tag takes it.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";

    static int Byte(float channel) => Scalar.Round(Scalar.Clamp01(channel) * 255);

    // The named colours are the palette's own, so that tagged text sits well on the panels.
    static string? HexOfName(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => "ffffff",
            "black" => "000000",
            "grey" or "gray" => "a9a3d6",
            "red" => "ff6166",
            "green" or "lime" => "8cf050",
            "blue" => "55b9ff",
            "cyan" => "5fe6ff",
            "yellow" => "ffd858",
            "orange" => "ff9a2e",
            "purple" => "c97dff",
            _ => null,
        };
}
