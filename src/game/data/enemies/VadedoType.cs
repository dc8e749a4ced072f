namespace Quintar.Game.Data.Enemies;

/// <summary>An enemy's role in a wave.</summary>
public enum VadedoType
{
    Normal,
    Dmg,
    Tank,
    Buff,
    Boss,
}
