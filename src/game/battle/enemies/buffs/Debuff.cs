namespace Quintar.Game.Battle.Enemies.Buffs;

/// <summary>A lasting effect that an enemy can keep in its list.</summary>
public class Debuff
{
    public enum Type
    {
        Burn = 0,
        Poison = 1,
        Slow = 2,
        Normal = 100,
    }

    public Type DebuffType;
    public float Duration;
    public float DamagePerSecond;
    public float SlowPercent;
    public float TempTimeCounter;
    public float TempTimeCounterTotal;
    public bool Done;
}
