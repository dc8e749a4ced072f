using System.Globalization;

namespace Quintar.Game.Battle.Effects;

/// <summary>A number or a line that pops up over the field, rises and fades. Every hit shows one, so it uses no tweens.</summary>
public sealed class TextDamage : Behaviour
{
    const float PopSeconds = 0.2f;
    const float RiseSeconds = 0.3f;
    const float FadeSeconds = 0.3f;
    const float PopScale = 1.5f;
    const float EndScale = 0.7f;

    /// <summary>How far a number may stray sideways, so that a burst of hits can be read.</summary>
    const float Scatter = 0.45f;

    /// <summary>How far above its place a number may start, so that equal hits in one frame do not cover each other.</summary>
    const float Lift = 0.35f;

    /// <summary>A weapon hits for the same few numbers again and again: each is written once, not at every hit.</summary>
    const int MostNumbersKept = 1024;

    /// <summary>How many pooled numbers fly at once. In a thick fight more cannot be read, and each costs a frame.</summary>
    public const int MostInFlight = 40;

    public static readonly Template<TextDamage> Template = new(nameof(TextDamage), TextDamageLayout.Build);

    static readonly Dictionary<int, string> written = [];
    static int inFlight;

    /// <summary>Numbers shown so far: each draws its own place, even beside an equal one.</summary>
    static int shown;

    public Label _txtNumber = null!;
    public Color _colorNormal;
    public Color _colorCrit;
    public SpriteView critBurst = null!;

    float? age;
    float startScale;
    float risen;
    bool returnsToPool;
    bool inFlightCounted;

    /// <summary>Another pooled number may be shown now.</summary>
    public static bool HasRoom => inFlight < MostInFlight;

    public void Show(int damage, bool isCrit)
    {
        Show(Written(damage), isCrit);
        int draw = shown++;
        Node.Point += new Vector2((Scalar.Noise(draw, damage) * 2 - 1) * Scatter, Scalar.Noise(draw, ~damage) * Lift);
        critBurst.Enabled = isCrit;
        critBurst.Width = TextDamageLayout.BurstWidth(_txtNumber.Text.Length);
    }

    static TextDamage() =>
        Statics.OnReset(() =>
        {
            written.Clear();
            inFlight = 0;
            shown = 0;
        });

    static string Written(int damage)
    {
        if (written.TryGetValue(damage, out var text))
            return text;
        if (written.Count >= MostNumbersKept)
            written.Clear();
        return written[damage] = damage.ToString(CultureInfo.InvariantCulture);
    }

    public void Show(string content, bool isCrit)
    {
        _txtNumber.Color = isCrit ? _colorCrit : _colorNormal;
        Show(content);
        returnsToPool = true;
        if (!inFlightCounted)
            inFlight++;
        inFlightCounted = true;
    }

    protected override void OnDisabled()
    {
        if (inFlightCounted)
            inFlight--;
        inFlightCounted = false;
    }

    /// <summary>For a text that belongs to its owner: it keeps its colour and is only hidden at the end.</summary>
    public void Show(string content)
    {
        _txtNumber.Text = content;
        critBurst.Enabled = false;
        (age, startScale, risen, returnsToPool) = (0, Node.LocalScale.X, 0, false);
        SetOpacity(1);
    }

    protected override void OnUpdate()
    {
        if ((age += Time.Delta) is not { } seconds)
            return;

        float pop = Scalar.Clamp01(seconds / PopSeconds);
        float rise = Scalar.Clamp01((seconds - PopSeconds) / RiseSeconds);
        float fade = Scalar.Clamp01((seconds - PopSeconds - RiseSeconds) / FadeSeconds);

        float popped = Scalar.Lerp(startScale, PopScale, Ease.OutQuart.At(pop));
        Node.Scaled(Scalar.Lerp(popped, EndScale, Ease.InCubic.At(rise)));
        float height = Ease.OutQuad.At(rise);
        Node.Point += new Vector2(0, height - risen);
        risen = height;
        SetOpacity(1 - fade);
        if (fade >= 1)
            Finish();
    }

    void SetOpacity(float opacity)
    {
        _txtNumber.Color = _txtNumber.Color.WithAlpha(opacity);
        critBurst.Color = Color.White.WithAlpha(opacity);
    }

    void Finish()
    {
        age = null;
        if (returnsToPool)
            Pool.Despawn(Node);
        else
            Node.SetActive(false);
    }
}
