namespace Quintar.Game.Online.Profile;

/// <summary>The numbers that the profile shows of the player.</summary>
public static class ProfileFigures
{
    public const int LevelsInAll = 100;

    public static Sprite? DefaultAvatar(int mainHero, Sprite[] avatars) =>
        mainHero >= 1 && avatars.Length > 0 ? avatars[(mainHero - 1) % avatars.Length] : null;

    public static int HeroesCollected() =>
        PlayerState.Model.listMainHeroesDB.Count + PlayerState.Model.listAllyHeroesDB.Count;
}
