namespace Quintar.Game.Economy.Packs;

/// <summary>The bonus packs that hold a main hero, which are not offered once the hero is owned.</summary>
public static class HeroPacks
{
    public static readonly (int Hero, int Pack)[] ByHero = [(2, 37), (3, 34), (4, 36)];
}
