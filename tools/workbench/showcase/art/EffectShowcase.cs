/*
 * Finds the effects by reflection on Vfx and shows them seven to a sheet, one effect to a row and
 * one age to a column. Sheet queues a delayed start for each copy on a Stagger, which sets the
 * timers once it starts. The entry runs just past the greatest age, so that all copies of a row
 * reach their own ages at the same moment.
 */
using System.Reflection;
using Quintar.Game.Battle.Effects;

namespace Quintar.Workbench.Showcase.Art;

/// <summary>Every battle effect at several moments of its life, row by row, each copy started a little later.</summary>
sealed class EffectShowcase : IShowcase
{
    const int EffectsOnASheet = 7;
    const float CaptionSize = 22;

    /// <summary>Seconds since each copy of a row began.</summary>
    static readonly float[] ages = [0.05f, 0.15f, 0.3f, 0.55f, 0.9f];

    /// <summary>
    /// A public static Template field added to Vfx appears here by itself; fields of other types
    /// are passed over.
    /// </summary>
    static readonly (string Name, Template Effect)[] effects =
    [
        .. typeof(Vfx)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Template))
            .Select(field => (field.Name, (Template)field.GetValue(null)!)),
    ];

    public IEnumerable<Entry> Entries =>
        effects
            .Chunk(EffectsOnASheet)
            .Select(
                (sheet, i) => Entry.Of($"art/effects-in-motion-{i + 1}", () => Sheet(sheet), seconds: ages[^1] + 0.01f)
            );

    static Node Sheet((string Name, Template Effect)[] sheet)
    {
        var view = Camera.Size;
        float rowHeight = view.Y / EffectsOnASheet;
        float columnWidth = view.X / ages.Length;
        var stagger = new Stagger();
        var root = new Node().With(stagger);
        for (int row = 0; row < sheet.Length; row++)
        {
            var (_, effect) = sheet[row];
            float y = view.Y / 2 - (row + 0.7f) * rowHeight;
            for (int column = 0; column < ages.Length; column++)
            {
                var at = new Vector2(-view.X / 2 + (column + 0.5f) * columnWidth, y);
                // The oldest copy starts at once and younger ones wait: age 0.15 starts after 0.9
                // - 0.15 = 0.75 seconds. The last age must stay the greatest, or a delay would be
                // negative.
                stagger.Later.Add((ages[^1] - ages[column], () => effect.Play(at)));
            }
        }

        var captions = sheet.Select(entry =>
            Stack(Stack().With(new Label(entry.Name, CaptionSize)).At(Anchor.BottomLeft).Pad(16, 8))
                .Size(Canvas.Width, Canvas.Height / EffectsOnASheet)
        );
        return root.Holding([Screen(0, Column(0, captions).FillWidth().At(Anchor.Top))]);
    }

    /// <summary>Starts each copy of an effect at its own moment, once the sheet is on the stage.</summary>
    sealed class Stagger : Behaviour
    {
        public readonly List<(float Seconds, Action Start)> Later = [];

        /// <summary>
        /// The timers are set here and not while the sheet is built, so that the delays count from
        /// the start of the behaviour.
        /// </summary>
        protected override void OnStarted()
        {
            foreach (var (seconds, start) in Later)
                After(seconds, start);
        }
    }
}
