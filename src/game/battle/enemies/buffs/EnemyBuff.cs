namespace Quintar.Game.Battle.Enemies.Buffs;

/// <summary>An aura. Its node is tagged <see cref="Tags.EnemyBuff"/>, and each enemy that walks into it takes its record.</summary>
public sealed class EnemyBuff : Behaviour
{
    public BuffInfo BuffInfo = new();
}
