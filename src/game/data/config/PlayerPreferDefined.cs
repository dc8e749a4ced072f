namespace Quintar.Game.Data.Config;

/// <summary>The settings screen's keys in the key-value store.</summary>
public static class PlayerPreferDefined
{
    public const string SKILL_AREA = "SKILL_AREA";
    public const string HIGH_FRAME_RATE = "HIGH_FRAME_RATE";
    public const string REVICE_LOCAL_NOTIFICATION = "REVICE_LOCAL_NOTIFICATION";
    public const string SHOW_DAMAGE = "SHOW_DAMAGE";
}
