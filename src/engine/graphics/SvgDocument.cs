/*
 * Reads a picture's SVG file at two depths and draws it through the disk cache. Measures need only
 * the root's attributes, which are read once and kept. Rasterising first looks in the cache under
 * a key of content, piece and density, and parses the whole file only when nothing is kept there.
 * A single piece is drawn by taking the other top-level groups out of a freshly loaded tree.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Quintar.Engine.Graphics;

/// <summary>One file of assets/art/, read no further than is needed.</summary>
sealed class SvgDocument(string id)
{
    XElement? header;
    string? fingerprint;

    public string Id => id;

    /// <summary>The root element's attributes alone.</summary>
    public XElement Header => header ??= ReadHeader();

    /// <summary>
    /// The file gives a corner and a size, the rectangle takes two corners: "10 20 30 40" becomes
    /// (10, 20) to (40, 60).
    /// </summary>
    public Rect ViewBox =>
        Numbers(Header, "viewBox") is [var x, var y, var width, var height]
            ? new Rect(new(x, y), new(x + width, y + height))
            : throw new InvalidDataException($"The picture {id} has no viewBox.");

    public static string PathOf(string id) => Assets.PathOf($"art/{id}.svg");

    /// <summary>
    /// An absent attribute gives an empty array, so callers tell by the count whether it is usable;
    /// text that is no number throws.
    /// </summary>
    public static float[] Numbers(XElement element, string attribute) =>
        [
            .. ((string?)element.Attribute(attribute) ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(n => float.Parse(n, CultureInfo.InvariantCulture)),
        ];

    public static Vector2? Point(XElement element, string attribute) =>
        Numbers(element, attribute) is [var x, var y] ? new Vector2(x, y) : null;

    public static IEnumerable<XElement> Pieces(XElement root) =>
        root.Elements().Where(element => element.Name.LocalName == "g");

    /// <summary>
    /// Parsed anew at each call, since painting alters the tree.
    /// </summary>
    public XElement Load() => XElement.Load(PathOf(id));

    /// <param name="piece">A top-level group to draw alone; absent for the whole picture.</param>
    public Raster Rasterise(float density, string? piece = null) =>
        RasterCache.Get(CacheKey(density, piece), () =>
            piece == null ? Paint(Load(), ViewBox, density) : PaintPiece(piece, density)
        );

    /// <summary>Whether the disk cache holds it drawn at this density, so that it is read back rather than drawn.</summary>
    public bool IsCached(float density, string? piece = null) => RasterCache.Has(CacheKey(density, piece));

    string CacheKey(float density, string? piece)
    {
        // Hashed once for this object's life: a file edited later keeps its old key here.
        // Densities that agree to three decimals share a raster.
        fingerprint ??= RasterCache.FingerprintOf(PathOf(id));
        return $"{fingerprint} {piece} {density:F3}";
    }

    static Raster Paint(XElement root, Rect area, float density)
    {
        // With the view box and the size both set to the area, one unit of the drawing stays one
        // unit of the picture.
        root.SetAttributeValue(
            "viewBox",
            FormattableString.Invariant($"{area.Min.X} {area.Min.Y} {area.Width} {area.Height}")
        );
        root.SetAttributeValue("width", area.Width);
        root.SetAttributeValue("height", area.Height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        return Raster.Paint(area, density, canvas =>
        {
            // The view box puts the area's corner at the origin, so this undoes the shift that
            // Raster.Paint has made.
            canvas.Translate(area.Min.X, area.Min.Y);
            canvas.DrawPicture(picture);
        });
    }

    Raster PaintPiece(string piece, float density)
    {
        var root = Load();
        // Only top-level groups go; other elements, such as shared definitions, stay. Single then
        // throws unless exactly one group has the id.
        Pieces(root).Where(group => (string?)group.Attribute("id") != piece).Remove();
        Pieces(root).Single().SetAttributeValue("opacity", null);

        // A piece that is hidden at rest may reach beyond the resting figure.
        return Paint(root, ViewBox.Inflated(MathF.Round(ViewBox.Height / 4)), density).Trimmed();
    }

    XElement ReadHeader()
    {
        using var reader = XmlReader.Create(PathOf(id));
        reader.MoveToContent();
        var root = new XElement("svg");
        while (reader.MoveToNextAttribute())
        {
            // Attributes in a namespace, xmlns among them, are left out, so plain names find the
            // rest.
            if (reader.NamespaceURI.Length == 0)
                root.SetAttributeValue(reader.Name, reader.Value);
        }

        return root;
    }
}
