namespace Quintar.Game.Battle.Field;

/// <summary>The battle from back to front. Within a layer, what stands lower on the screen is in front.</summary>
public static class DrawLayers
{
    public const int Ground = 0;

    /// <summary>Scorches, splats, auras, lava.</summary>
    public const int Decals = 10;
    public const int Shadows = 20;

    /// <summary>Enemies and whatever stands among them.</summary>
    public const int Figures = 30;
    public const int Wall = 40;

    /// <summary>Heroes, allies and cannons.</summary>
    public const int Defenders = 50;
    public const int Shots = 60;
    public const int Effects = 70;

    /// <summary>Health bars, status icons and aiming marks.</summary>
    public const int Markers = 80;

    /// <summary>Aircraft and birds.</summary>
    public const int Sky = 90;
    public const int Texts = 100;
}
