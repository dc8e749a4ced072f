namespace Quintar.Game.Heroes.Projectiles;

/// <summary>A rock lobbed at a point, hitting every enemy that walks into it as it settles.</summary>
public class EntRock : LobbedShot
{
    public HeroData? _mainHeroData;
    public HeroDataModel _heroDataModel = new();

    public EntRock() => _durationFator = 0.1f;

    public void Fire(Vector2 destination, HeroDataModel stats)
    {
        _heroDataModel = stats;
        Glide(destination);
    }

    protected override void Hurt(Enemy enemy)
    {
        enemy.AttachByHero(_heroDataModel, Vector2.Zero, false, false);
        LaunchedShot.Bleed(Node.Point);
    }
}
