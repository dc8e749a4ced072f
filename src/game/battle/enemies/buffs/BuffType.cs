namespace Quintar.Game.Battle.Enemies.Buffs;

public enum BuffType
{
    Armor,

    /// <summary>Carried, but it changes nothing.</summary>
    Damage,
}
