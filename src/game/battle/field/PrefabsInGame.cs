namespace Quintar.Game.Battle.Field;

/// <summary>The templates that many things in a battle share. A scene that needs them holds one.</summary>
public sealed class PrefabsInGame : Behaviour
{
    /// <summary>The heroes' and the allies' templates, in the order of their ids, handed in when the game is prepared.</summary>
    public static Template[] HeroTemplates = [];

    public static Template[] AllyTemplates = [];

    public static readonly Template<PrefabsInGame> Template = new(nameof(PrefabsInGame), () => new Node().With(
            new PrefabsInGame
            {
                prefabsEnemyHitBlood = Vfx.Splat,
                prefabsEnemyHeadShotBlood = Vfx.Headshot,
                prefabsEnemyDie = Vfx.Death,
                prefabsMainHero = [.. HeroTemplates],
                prefabsSupport = [.. AllyTemplates],
            }
        ));

    public Template? prefabsEnemyHitBlood;
    public Template? prefabsEnemyHeadShotBlood;
    public Template? prefabsEnemyDie;

    /// <summary>In the order of the heroes' ids.</summary>
    public List<Template> prefabsMainHero = [];

    /// <summary>In the order of the allies' ids.</summary>
    public List<Template> prefabsSupport = [];

    public static PrefabsInGame? instance => Shared<PrefabsInGame>.Value;

    /// <summary>An empty registry until the scene's own has registered.</summary>
    public static PrefabsInGame GetInstance() => instance ?? new();

    public Template? GetMainHero(int heroId) => prefabsMainHero.ElementAtOrDefault(heroId - 1);

    public Template? GetPrefabsSupport(int supportId) => prefabsSupport.ElementAtOrDefault(supportId - 1);

    public Template? GetPrefabEnemyHitBlood() => prefabsEnemyHitBlood;

    public Template? GetPrefabEnemyHitHeadShoot() => prefabsEnemyHeadShotBlood;

    public Template? GetPrefabEnemyDie() => prefabsEnemyDie;

    protected override void OnCreated() => Shared<PrefabsInGame>.Value = this;
}
