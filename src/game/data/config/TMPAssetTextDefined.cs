namespace Quintar.Game.Data.Config;

/// <summary>Rich-text tags that put a picture into a line.</summary>
public static class TMPAssetTextDefined
{
    public const string COIN_ICON = "<sprite=0>";
    public const string GEM_ICON = "<sprite=1>";
}
