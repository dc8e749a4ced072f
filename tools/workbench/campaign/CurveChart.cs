/*
 * Turns the journal's battles into a PNG with SkiaSharp, drawing on a surface held in memory. Draw
 * sizes the level axis from the highest level fought, wraps the canvas in a Frame, lets the two
 * panel methods paint in turn and then encodes the result. Each panel method works out its own
 * vertical scale in a local Y and hands pixel heights to Frame, which owns the horizontal scale,
 * so a level stands at the same x in both panels. What is drawn later covers what lies below it,
 * so backgrounds and rules come before marks and lines.
 */
using SkiaSharp;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// The campaign's curve as a picture of every battle fought. Above, each level's winning battle at the castle's health
/// that it left, coloured by its stars, and each lost battle as a red mark at its foot; below, on a scale of tens, the
/// level's enemies' health in all beside the squad's damage a second.
/// </summary>
public static class CurveChart
{
    /// <summary>
    /// Sizes are in pixels. Down the picture the upper panel runs from 100 to 490 and the lower
    /// from 570 to 870, which leaves 110 below for the level numbers and the axis's name.
    /// </summary>
    const int Width = 1600;
    const int Height = 980;
    const float Left = 110;
    const float Right = 110;
    const float Top = 100;
    const float PanelGap = 80;
    const float BattlesTall = 390;
    const float PowerTall = 300;

    /// <summary>The squad's damage a second is drawn this many times over, so that it meets the health where the
    /// squad would need this many seconds of fire to bring the level's enemies down.</summary>
    const float SecondsOfFire = 100;

    /// <summary>
    /// The height that each lost battle takes up in its level's stack; the square itself fills 0.8
    /// of it, so the marks stay apart.
    /// </summary>
    const float LossMark = 12;
    const float MostDot = 8;

    static readonly SKColor backdrop = SKColor.Parse("#1f1b3d");
    static readonly SKColor rule = SKColor.Parse("#4a4488");
    static readonly SKColor band = SKColor.Parse("#2e2a5c");
    static readonly SKColor loss = SKColor.Parse("#f0484e");
    static readonly SKColor demand = SKColor.Parse("#f08a3c");
    static readonly SKColor power = SKColor.Parse("#38a9f5");
    static readonly SKColor text = SKColor.Parse("#fff4dc");
    /// <summary>
    /// Indexed by stars less one.
    /// </summary>
    static readonly SKColor[] starColours =
    [
        SKColor.Parse("#c77b45"),
        SKColor.Parse("#cfd6e6"),
        SKColor.Parse("#ffc233"),
    ];

    public static void Draw(CampaignJournal journal, string path, string title = "")
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(backdrop);
        // With no battles the maximum falls back to 0 instead of throwing, and the floor of 10
        // keeps Step finite and a short run's columns from growing too wide.
        int levels = Math.Max(10, journal.Battles.Select(battle => battle.Level).DefaultIfEmpty(0).Max());
        using var chart = new Frame(canvas, levels);
        chart.Title(title);
        DrawBattles(chart, journal);
        DrawPower(chart, journal);

        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    static void DrawBattles(Frame chart, CampaignJournal journal)
    {
        float top = Top;
        float bottom = top + BattlesTall;
        // Pixels grow downwards, so a percentage is taken off the bottom: 100 % lands on 100, 50 %
        // on 295 and 0 % on 490.
        float Y(float percent) => bottom - BattlesTall * percent / 100;

        chart.Fill(band, Y(75), Y(25));
        foreach (int percent in (int[])[0, 25, 50, 60, 75, 90, 100])
            chart.LeftTick(Y(percent), $"{percent} %");
        chart.LevelRules(top, bottom);
        chart.Key(
            top - 24,
            (starColours[0], "won with 1 star"),
            (starColours[1], "2 stars"),
            (starColours[2], "3 stars, at the castle health left"),
            (loss, "a battle lost")
        );

        // Grouping keeps the journal's order within a level, and the count of losses starts again
        // for each one.
        foreach (var tries in journal.Battles.GroupBy(battle => battle.Level))
        {
            float x = chart.X(tries.Key);
            int lost = 0;
            foreach (var battle in tries)
            {
                if (!battle.Won)
                {
                    // Losses stack upwards from the foot: the first is centred 6 pixels above it,
                    // the second 18, the third 30.
                    chart.Square(loss, x, bottom - LossMark * (++lost - 0.5f), LossMark * 0.8f);
                    continue;
                }
                // The clamp keeps the index within the three colours, so a win recorded with 0
                // stars takes the first. With 100 levels a column is 13.8 wide and the radius
                // about 4.4; with 10 levels MostDot caps it at 8.
                chart.Dot(
                    starColours[Math.Clamp(battle.Stars, 1, 3) - 1],
                    x,
                    Y(battle.CastleLeft),
                    Math.Min(chart.Step * 0.32f, MostDot)
                );
            }
        }
    }

    static void DrawPower(Frame chart, CampaignJournal journal)
    {
        float top = Top + BattlesTall + PanelGap;
        float bottom = top + PowerTall;
        // One battle stands for each level, the last in the journal's order, so retries add no
        // further points.
        var last = journal.Battles.GroupBy(battle => battle.Level).Select(tries => tries.Last()).ToList();
        // Zeros are dropped because a logarithmic scale has no place for them.
        var values = last.SelectMany(battle => (float[])[battle.Demand, battle.Power * SecondsOfFire])
            .Where(value => value > 0)
            .ToList();
        // The scale runs between whole powers of ten: values from 2,500 to 340,000 give 1,000 to
        // 1,000,000, three decades of 100 pixels each. With no values it runs from 1,000 to
        // 10,000.
        double lowest = Math.Pow(10, Math.Floor(Math.Log10(values.DefaultIfEmpty(1000).Min())));
        double highest = Math.Pow(10, Math.Ceiling(Math.Log10(values.DefaultIfEmpty(10000).Max())));
        // When every value is the same exact power of ten, both ends meet and Y would divide by
        // zero; this keeps at least one decade between them.
        highest = Math.Max(highest, lowest * 10);
        float Y(double value) =>
            bottom
            - PowerTall
                * (float)((Math.Log10(value) - Math.Log10(lowest)) / (Math.Log10(highest) - Math.Log10(lowest)));

        // The slight margin keeps the top tick if repeated multiplication drifts just past the
        // highest value.
        for (double decade = lowest; decade <= highest * 1.001; decade *= 10)
        {
            chart.LeftTick(Y(decade), Short(decade));
            // The same height read in the squad's unit: 100k of health on the left stands level
            // with 1k of damage a second on the right.
            chart.RightTick(Y(decade), Short(decade / SecondsOfFire));
        }
        chart.LevelRules(top, bottom);
        chart.LevelNumbers(bottom);
        chart.Key(
            top - 14,
            (demand, "the level's enemies' health in all (left)"),
            (power, "the squad's damage a second (right)")
        );

        chart.Line(demand, last.Where(battle => battle.Demand > 0).Select(battle => (battle.Level, Y(battle.Demand))));
        chart.Line(
            power,
            last.Where(battle => battle.Power > 0).Select(battle => (battle.Level, Y(battle.Power * SecondsOfFire)))
        );
    }

    static string Short(double value) =>
        value switch
        {
            >= 1e6 => $"{value / 1e6:0.#}M",
            >= 1e3 => $"{value / 1e3:0.#}k",
            _ => $"{value:0.#}",
        };

    /// <summary>The picture's canvas, with the level axis that both panels share.</summary>
    sealed class Frame(SKCanvas canvas, int levels) : IDisposable
    {
        readonly SKFont font = new(SKTypeface.Default, 19);
        /// <summary>
        /// Shared by all the drawing methods, so each sets the colour it needs first, and whoever
        /// changes the style must put it back to fill.
        /// </summary>
        readonly SKPaint paint = new() { IsAntialias = true };

        public float Step => (Width - Left - Right) / levels;

        /// <summary>The middle of a level's column.</summary>
        public float X(int level) => Left + (level - 0.5f) * Step;

        public void Title(string title)
        {
            paint.Color = text;
            using var big = new SKFont(SKTypeface.Default, 26);
            canvas.DrawText(title, Left, 40, SKTextAlign.Left, big, paint);
        }

        /// <summary>
        /// The y is the text's baseline; each entry starts 40 pixels after the measured end of the
        /// label before it.
        /// </summary>
        public void Key(float y, params (SKColor colour, string label)[] entries)
        {
            float x = Left;
            foreach (var (colour, label) in entries)
            {
                paint.Color = colour;
                canvas.DrawRect(x, y - 15, 16, 16, paint);
                paint.Color = text;
                canvas.DrawText(label, x + 24, y, SKTextAlign.Left, font, paint);
                x += 24 + font.MeasureText(label) + 40;
            }
        }

        public void Fill(SKColor colour, float top, float bottom)
        {
            paint.Color = colour;
            canvas.DrawRect(Left, top, Width - Left - Right, bottom - top, paint);
        }

        public void LeftTick(float y, string label)
        {
            HorizontalRule(y);
            paint.Color = text;
            canvas.DrawText(label, Left - 12, y + 6, SKTextAlign.Right, font, paint);
        }

        public void RightTick(float y, string label)
        {
            paint.Color = text;
            canvas.DrawText(label, Width - Right + 12, y + 6, SKTextAlign.Left, font, paint);
        }

        public void LevelRules(float top, float bottom)
        {
            paint.Color = rule;
            paint.StrokeWidth = 1;
            // A rule stands at the right edge of its level's column, not at the middle that X
            // gives: with 100 levels, level 10 is centred at 241.1 and its rule is at 248.
            for (int level = 0; level <= levels; level += LevelModel.StagesInZone)
                canvas.DrawLine(Left + level * Step, top, Left + level * Step, bottom, paint);
        }

        public void LevelNumbers(float bottom)
        {
            paint.Color = text;
            for (int level = 0; level <= levels; level += LevelModel.StagesInZone)
                canvas.DrawText($"{level}", Left + level * Step, bottom + 28, SKTextAlign.Center, font, paint);
            canvas.DrawText("level", Width / 2f, bottom + 58, SKTextAlign.Center, font, paint);
        }

        public void Dot(SKColor colour, float x, float y, float radius)
        {
            paint.Color = colour;
            canvas.DrawCircle(x, y, Math.Max(3, radius), paint);
        }

        public void Square(SKColor colour, float x, float y, float size)
        {
            paint.Color = colour;
            canvas.DrawRect(x - size / 2, y - size / 2, size, size, paint);
        }

        public void Line(SKColor colour, IEnumerable<(int level, float y)> points)
        {
            paint.Color = colour;
            paint.StrokeWidth = 3;
            paint.Style = SKPaintStyle.Stroke;
            // Points are joined in the order given, so a level left out is bridged by a straight
            // line, and a single point draws nothing.
            var at = points.Select(point => new SKPoint(X(point.level), point.y)).ToList();
            foreach (var (from, to) in at.Zip(at.Skip(1)))
                canvas.DrawLine(from, to, paint);
            // Back to fill, or rectangles, dots and text drawn afterwards with this paint would
            // come out as outlines.
            paint.Style = SKPaintStyle.Fill;
        }

        void HorizontalRule(float y)
        {
            paint.Color = rule;
            paint.StrokeWidth = 1;
            canvas.DrawLine(Left, y, Width - Right, y, paint);
        }

        public void Dispose()
        {
            font.Dispose();
            paint.Dispose();
        }
    }
}
