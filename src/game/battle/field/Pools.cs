namespace Quintar.Game.Battle.Field;

/// <summary>The battle's pools. They last as long as the scene.</summary>
public static class Pools
{
    public const string EnemiesName = "Enemy";
    public const string BulletsName = "Bullet";
    public const string EffectsName = "VFXPool";
    public const string ItemsName = "IngameItems";

    public static Pool Enemies => Pool.Named(EnemiesName);
    public static Pool Bullets => Pool.Named(BulletsName);
    public static Pool Effects => Pool.Named(EffectsName);

    /// <summary>Floating texts, coins and the like.</summary>
    public static Pool Items => Pool.Named(ItemsName);
}
