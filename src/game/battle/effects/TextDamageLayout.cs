namespace Quintar.Game.Battle.Effects;

static class TextDamageLayout
{
    const float FontSize = 42;

    /// <summary>The scale a number is shown at, and the most that it pops to.</summary>
    const float Shown = 0.7f;

    public const float PopScale = 1.5f;

    /// <summary>At the scale of 1, in world units.</summary>
    const float DigitWidth = 0.3f,
        Rim = 0.15f,
        LineHeight = 0.55f,
        BurstHeight = 0.6f;

    /// <summary>Between the rooms of two numbers, in world units.</summary>
    const float Gap = 0.15f;

    public static Node Build()
    {
        var text = new TextDamage
        {
            _colorNormal = Color.White,
            _colorCrit = Color.Parse("#fff05a"),
            critBurst = new SpriteView("effects/crit-burst") { Size = 0.6f, Layer = DrawLayers.Texts },
            _txtNumber = new Label("", FontSize)
            {
                Outline = 0.15f,
                Drop = 0.07f,
                OutlineColor = Color.Parse("#1d1430"),
                Layer = DrawLayers.Texts,
            },
        };
        return new Node().With(text, text.critBurst, text._txtNumber).Scaled(Shown);
    }

    /// <summary>In world units.</summary>
    public static float BurstWidth(int digits) => 0.85f + 0.3f * digits;

    /// <summary>
    /// What a number takes at its largest, with its burst if it has one, in world units, and a gap: the ink of digits
    /// does not sit in the middle of its line, and a number that pops above another may otherwise touch its top.
    /// </summary>
    public static Vector2 Room(int digits, bool isCrit) =>
        (isCrit ? new Vector2(BurstWidth(digits), BurstHeight) : new Vector2(DigitWidth * digits + Rim, LineHeight))
            * Shown
            * PopScale
        + new Vector2(Gap);
}
