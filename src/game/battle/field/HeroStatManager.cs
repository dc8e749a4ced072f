namespace Quintar.Game.Battle.Field;

/// <summary>Adds up the damage that the heroes' shots have dealt since the game started.</summary>
public sealed class HeroStatManager
{
    public long totolDamage;

    public static HeroStatManager _instance => Shared<HeroStatManager>.GetOrCreate(() => new());

    public static HeroStatManager GetInstance() => _instance;
}
