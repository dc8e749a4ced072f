namespace Quintar.Game.Battle.Enemies.Buffs;

/// <summary>What an aura gives. Every enemy in it holds this same record, not a copy.</summary>
public class BuffInfo
{
    /// <summary>Records with the same id are one buff.</summary>
    public int EnemyId;
    public BuffType Buff;
    public BuffValueType ValueType;
    public float BuffValue;

    /// <summary>Further contacts with a source of the same id.</summary>
    public int Stack;
}
