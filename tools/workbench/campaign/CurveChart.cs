using SkiaSharp;

namespace Quintar.Workbench.Campaign;

/// <summary>The campaign's curve as a picture: tries as bars, a battle's seconds and the squad's level as lines.</summary>
public static class CurveChart
{
    const int Width = 1400;
    const int Height = 640;
    const float Margin = 70;
    const float MostTries = 8;
    const float MostSeconds = 240;

    static readonly SKColor backdrop = SKColor.Parse("#1f1b3d");
    static readonly SKColor rule = SKColor.Parse("#4a4488");
    static readonly SKColor tries = SKColor.Parse("#f0484e");
    static readonly SKColor seconds = SKColor.Parse("#38a9f5");
    static readonly SKColor squad = SKColor.Parse("#ffc233");
    static readonly SKColor text = SKColor.Parse("#fff4dc");

    public static void Draw(CampaignJournal journal, string path)
    {
        var rows = journal.Rows().ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(backdrop);
        int levels = Math.Max(10, rows.Select(row => row.Level).DefaultIfEmpty(0).Max());
        float step = (Width - 2 * Margin) / levels;
        float bottom = Height - Margin;
        float tall = Height - 2 * Margin;
        float topSquad = Math.Max(10, rows.Select(row => row.SquadLevel).DefaultIfEmpty(0).Max());

        using var font = new SKFont(SKTypeface.Default, 20);
        using var paint = new SKPaint { IsAntialias = true };
        DrawRules(canvas, paint, font, levels, step, bottom, tall);
        foreach (var row in rows)
        {
            paint.Color = tries;
            float x = Margin + (row.Level - 1) * step;
            float barTop = bottom - tall * Math.Min(row.Tries, MostTries) / MostTries;
            canvas.DrawRect(x + step * 0.15f, barTop, step * 0.7f, bottom - barTop, paint);
        }

        DrawLine(canvas, paint, rows, step, bottom, seconds, row =>
            tall * Math.Min(row.Seconds, MostSeconds) / MostSeconds
        );
        DrawLine(canvas, paint, rows, step, bottom, squad, row => tall * row.SquadLevel / topSquad);
        DrawKey(canvas, paint, font, topSquad);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    static void DrawRules(SKCanvas canvas, SKPaint paint, SKFont font, int levels, float step, float bottom, float tall)
    {
        paint.Color = rule;
        paint.StrokeWidth = 1;
        for (int level = 10; level <= levels; level += 10)
        {
            float x = Margin + level * step;
            canvas.DrawLine(x, bottom, x, bottom - tall, paint);
            paint.Color = text;
            canvas.DrawText($"{level}", x, bottom + 28, SKTextAlign.Center, font, paint);
            paint.Color = rule;
        }

        canvas.DrawLine(Margin, bottom, Width - Margin, bottom, paint);
    }

    static void DrawLine(
        SKCanvas canvas,
        SKPaint paint,
        List<CampaignJournal.LevelRow> rows,
        float step,
        float bottom,
        SKColor colour,
        Func<CampaignJournal.LevelRow, float> height
    )
    {
        paint.Color = colour;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        var points = rows.Select(row => new SKPoint(Margin + (row.Level - 0.5f) * step, bottom - height(row))).ToList();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            canvas.DrawLine(from, to, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    static void DrawKey(SKCanvas canvas, SKPaint paint, SKFont font, float topSquad)
    {
        (SKColor colour, string label)[] entries =
        [
            (tries, $"tries (top {MostTries})"),
            (seconds, $"seconds of the winning battle (top {MostSeconds})"),
            (squad, $"squad level (top {topSquad:F0})"),
        ];
        float x = Margin;
        foreach (var (colour, label) in entries)
        {
            paint.Color = colour;
            canvas.DrawRect(x, 24, 18, 18, paint);
            paint.Color = text;
            canvas.DrawText(label, x + 26, 40, SKTextAlign.Left, font, paint);
            x += 26 + font.MeasureText(label) + 40;
        }
    }
}
