using System.Globalization;

namespace Quintar.Game.Battle.Effects;

/// <summary>A number or a line that pops up over the field, rises and fades. Every hit shows one, so it uses no tweens.</summary>
public sealed class TextDamage : Behaviour
{
    const float PopSeconds = 0.2f;
    const float RiseSeconds = 0.3f;
    const float FadeSeconds = 0.3f;
    const float PopScale = TextDamageLayout.PopScale;
    const float EndScale = 0.7f;

    /// <summary>How far a number rises over its life, in world units.</summary>
    const float Rise = 1;

    /// <summary>A weapon hits for the same few numbers again and again: each is written once, not at every hit.</summary>
    const int MostNumbersKept = 1024;

    /// <summary>How many pooled numbers fly at once. In a thick fight more cannot be read, and each costs a frame.</summary>
    public const int MostInFlight = 40;

    public static readonly Template<TextDamage> Template = new(nameof(TextDamage), TextDamageLayout.Build);

    /// <summary>
    /// Where a number may go instead of onto its hit, in steps of the room it keeps: beside it, then above, then further out.
    /// </summary>
    static readonly Vector2[] places =
    [
        new(0, 0),
        new(-1, 0),
        new(1, 0),
        new(0, 1),
        new(-1, 1),
        new(1, 1),
        new(-2, 0),
        new(2, 0),
        new(0, 2),
        new(-2, 1),
        new(2, 1),
    ];

    static readonly Dictionary<int, string> written = [];
    static NumberFormatInfo? writtenWith;

    /// <summary>The room that each number in flight keeps, from where it pops to where it fades, so none lands on another.</summary>
    static readonly Dictionary<TextDamage, Rect> rooms = [];

    static int inFlight;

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

    /// <summary>
    /// Near the hit, where no other number in flight is, and wholly in sight: a hit by the edge of the field, or a bomb's
    /// crowd of numbers pushed aside, is drawn in from the edge. None is shown where every such place is taken.
    /// </summary>
    public static bool FindRoom(Vector2 hit, int damage, bool isCrit, out Vector2 place)
    {
        var size = TextDamageLayout.Room(Written(damage).Length, isCrit);
        var stride = size + new Vector2(0, Rise);
        foreach (var step in places)
        {
            place = InSight(hit + step * stride, size);
            if (IsFree(RoomAt(place, size)))
                return true;
        }

        place = InSight(hit, size);
        return false;
    }

    /// <summary>The place nearest this one whose room, its rise included, lies within the camera's view.</summary>
    static Vector2 InSight(Vector2 place, Vector2 size)
    {
        var view = Camera.View;
        var half = size / 2;
        return new(
            Math.Clamp(place.X, view.Min.X + half.X, Math.Max(view.Min.X + half.X, view.Max.X - half.X)),
            Math.Clamp(place.Y, view.Min.Y + half.Y, Math.Max(view.Min.Y + half.Y, view.Max.Y - half.Y - Rise))
        );
    }

    public void Show(int damage, bool isCrit)
    {
        Show(Written(damage), isCrit);
        critBurst.Enabled = isCrit;
        critBurst.Width = TextDamageLayout.BurstWidth(_txtNumber.Text.Length);
        rooms[this] = RoomAt(Node.Point, TextDamageLayout.Room(_txtNumber.Text.Length, isCrit));
    }

    // Every hit asks, so this allocates nothing.
    static bool IsFree(Rect room)
    {
        foreach (var taken in rooms.Values)
        {
            if (taken.Overlaps(room))
                return false;
        }

        return true;
    }

    static Rect RoomAt(Vector2 place, Vector2 size) =>
        new(place - size / 2, place + new Vector2(size.X / 2, size.Y / 2 + Rise));

    static TextDamage() =>
        Statics.OnReset(() =>
        {
            written.Clear();
            writtenWith = null;
            rooms.Clear();
            inFlight = 0;
        });

    static string Written(int damage)
    {
        // A language applied in the middle of a fight writes its numbers its own way from the next hit on.
        if (writtenWith != Lang.Numbers)
        {
            written.Clear();
            writtenWith = Lang.Numbers;
        }
        if (written.TryGetValue(damage, out var text))
            return text;
        if (written.Count >= MostNumbersKept)
            written.Clear();
        return written[damage] = ZTHelper.FormatNumber(damage);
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
        rooms.Remove(this);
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
