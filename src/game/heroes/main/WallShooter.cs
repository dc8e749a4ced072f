namespace Quintar.Game.Heroes.Main;

/// <summary>The hero that stands in a place on the wall, as the heroes themselves know it.</summary>
public static class WallShooter
{
    /// <summary>None while the place is empty, or for a place that the heroes did not make.</summary>
    public static MainHeroIngameController? Shooter(this IWallHero? place) =>
        (place as MainHeroIngame)?._mainHeroController;
}
