/*
 * Draws the label from back to front in up to three coats, each a full walk over the lines, their
 * words and their glyphs. Fit must run first, since it breaks the lines and sets the extent and
 * fitted size that everything after it reads. Letters can be readied in the atlas beforehand, and
 * changing figures are readied on drawing, once the fitted size is known.
 */
namespace Quintar.Engine.Text;

public sealed partial class Label
{
    const float Baseline = 0.96f;
    const float RaisedBy = 0.32f;
    const float BoldSwell = 0.02f;
    const float StrikeHeight = 0.32f;
    const float StrikeThickness = 0.09f;
    const string Numerals = "0123456789.,:/%+-!xKMBs";

    /// <summary>
    /// The order is the drawing order, back to front: Draw counts up from the first coat needed to
    /// Face.
    /// </summary>
    enum Coat
    {
        Drop,
        Outline,
        Face,
    }

    /// <summary>Readies its own letters and all that a number can need.</summary>
    public override void Warm() => Ready(Text + Numerals, FontSize);

    void Ready(string letters, float size)
    {
        int pixels = Scalar.Round(size);
        foreach (char letter in letters)
        {
            var font = Font.For(letter);
            // Half of a surrogate pair cannot be looked up alone, so it is passed over, as control
            // characters are.
            foreach (
                var (id, _) in char.IsSurrogate(letter) || char.IsControl(letter) ? [] : font.Shape([letter]).Glyphs
            )
            {
                Atlas.Warm(font.Glyph(id, pixels, 0));
                // The same swell that DrawWord gives the outline of a word that is not bold, so
                // that it finds this sprite.
                Atlas.Warm(font.Glyph(id, pixels, Outline * pixels));
            }
        }
    }

    /// <summary>
    /// A figure that changes by the frame may show any digit next: they are readied at the size it is drawn at, the first
    /// time it is drawn at that size, rather than one by one in the thick of a fight.
    /// </summary>
    void ReadyFigures()
    {
        if (!showsFigures || figuresReadyAt == fittedSize)
            return;

        figuresReadyAt = fittedSize;
        Ready(Numerals, fittedSize);
    }

    public override void Draw(DrawList list)
    {
        if (Letters.IsEmpty)
            return;

        var room = Fit();
        var area = Rect.Around(default, extent);
        // The middle moves by half the difference of the paddings: 10 on the left and 4 on the
        // right shift it by 10 - 14 / 2 = 3.
        if (Node.HasBox)
            area = Rect.Around(Node.Box.Padding.TopLeft - Node.Box.Padding.Total / 2, room);

        ReadyFigures();
        var toWorld = PixelsToWorld();
        for (
            var coat =
                Outline == 0 ? Coat.Face
                : Drop == 0 ? Coat.Outline
                : Coat.Drop;
            coat <= Coat.Face;
            coat++
        )
            DrawCoat(list, coat, area, toWorld);
    }

    void DrawCoat(DrawList list, Coat coat, Rect area, in Matrix3x2 toWorld)
    {
        float top =
            area.Min.Y
            + (area.Height - extent.Y) * Anchor.Share(Alignment.Y)
            + (coat == Coat.Drop ? Drop * fittedSize : 0);
        // Makes y = curve * x * x reach Bend at either end: for a width of 200 and a Bend of 10 it
        // is 0.001, and 0.001 * 100 * 100 = 10.
        float curve = Bend == 0 ? 0 : Bend / (area.Width * area.Width / 4);
        foreach (var (first, end, width, scale) in paragraph.Lines)
        {
            var pen = new Vector2(
                area.Min.X + (area.Width - width * fittedSize) * Anchor.Share(Alignment.X),
                top + Baseline * scale * fittedSize
            );
            for (int i = first; i < end; i++)
            {
                DrawWord(list, coat, paragraph.Words[i], pen, curve, toWorld);
                // Word widths are in ems of the label's size, so they take the fitted size and not
                // the word's own.
                pen.X += paragraph.Words[i].Width * fittedSize;
            }

            top += Paragraph.LineHeight * scale * fittedSize;
        }
    }

    void DrawWord(DrawList list, Coat coat, in Word word, Vector2 pen, float curve, in Matrix3x2 toWorld)
    {
        float size = fittedSize * word.Scale;
        // The pen is this call's copy, so the next word starts on the baseline again.
        pen.Y -= word.Style.Raised ? RaisedBy * fittedSize : 0;
        if (word.Picture is { } picture)
        {
            if (coat == Coat.Face)
                DrawPicture(
                    list,
                    picture,
                    pen + new Vector2(word.Width * fittedSize / 2, -StrikeHeight * size),
                    size,
                    toWorld
                );
            return;
        }

        var tint = coat == Coat.Face ? word.Style.Color ?? Color.WithAlpha(1) : OutlineColor;
        // The outline takes the label's alpha squared, so it fades ahead of the face: at 0.5 it is
        // down to 0.25, and does not show through the letters as much.
        tint = tint.WithAlpha(tint.A * (coat == Coat.Face ? Color.A : Color.A * Color.A));
        int pixels = Scalar.Round(size);
        // Bold swells every coat alike, which keeps the outline's visible thickness: at 50 pixels
        // with an Outline of 0.1, the face swells by 1 and the outline by 6.
        float swell = ((coat == Coat.Face ? 0 : Outline) + (word.Style.Bold ? BoldSwell : 0)) * pixels;
        foreach (var (id, offset) in word.Kind == WordKind.Letters ? word.Shaped!.Glyphs : [])
        {
            list.Use(OnCurve(pen + offset * size, size, curve) * toWorld, tint);
            list.Draw(word.Font!.Glyph(id, pixels, swell));
        }

        if (!word.Style.Struck || coat != Coat.Face)
            return;

        var stroke = Matrix3x2.CreateScale(word.Width * fittedSize, StrikeThickness * size);
        stroke.Translation = pen - new Vector2(0, (StrikeHeight + StrikeThickness / 2) * size);
        list.Use(stroke * toWorld, tint);
        list.Draw(Sprite.White);
    }

    void DrawPicture(DrawList list, Sprite picture, Vector2 middle, float size, in Matrix3x2 toWorld)
    {
        float scale = Word.PictureHeight * size / picture.Size.Y;
        // The leftmost step applies first: the picture's centre must be at the origin before
        // scaling, or the scale would move it off its place.
        var place =
            Matrix3x2.CreateTranslation(-picture.Frame.Center)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(middle);
        list.Use(place * toWorld, Color.White.WithAlpha(Color.A));
        list.Draw(picture, scale);
    }

    static Matrix3x2 OnCurve(Vector2 at, float size, float curve)
    {
        if (curve == 0)
            return Matrix3x2.CreateTranslation(at);

        // The slope of the parabola, 2 * curve * x, taken a third of an em past the glyph's
        // origin, nearer its middle, so that it tilts about evenly to both sides.
        float slope = 2 * curve * (at.X + size / 3);
        return Matrix3x2.CreateRotation(MathF.Atan(slope))
            * Matrix3x2.CreateTranslation(at.X, at.Y + curve * at.X * at.X);
    }
}
