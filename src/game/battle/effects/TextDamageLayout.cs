namespace Quintar.Game.Battle.Effects;

static class TextDamageLayout
{
    const float FontSize = 42;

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
        return new Node().With(text, text.critBurst, text._txtNumber).Scaled(0.7f);
    }

    /// <summary>In world units.</summary>
    public static float BurstWidth(int digits) => 0.85f + 0.3f * digits;
}
