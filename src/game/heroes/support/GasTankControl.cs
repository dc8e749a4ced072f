namespace Quintar.Game.Heroes.Support;

/// <summary>
/// A gas tank thrown onto the field. Enemies stop to beat it and shots hit it; when its hits are spent it bursts three
/// times, a second apart, and is gone three seconds after the first.
/// </summary>
public sealed class GasTankControl : Behaviour, IObstacle
{
    const float Radius = 2.5f;
    const int BlastCount = 3;
    const float BlastGap = 1;
    const float SecondsPerUnit = 0.125f;
    const float LastSeconds = 3;
    const float DpsShare = 0.2f;
    const int FlyingOrder = 5;

    public float numbAttack;
    public float startNumbAttack = 3;
    public Collider? _collider2D;
    public Node? _exploreEffect;
    public Node? projectile;

    /// <summary>Made with the tank, so that a tank made ahead makes nothing at its first throw.</summary>
    public HeroDataModel? _heroDataModel = new()
    {
        damage = 5000,
        slow = 50,
        timeSlow = 3,
    };

    /// <summary>Set once, at the first hit that spends the tank, so that later hits do nothing.</summary>
    public bool isExploded;

    // A pooled tank keeps its throw and its bursts, made with it, and plays them again at every throw.
    Tween spin = null!,
        flight = null!;
    readonly Blasts blasts;

    public GasTankControl() => blasts = new(this);

    /// <summary>Makes the throw and the bursts' routine as the tank is made, so that a tank made ahead makes nothing at its first throw.</summary>
    public void Ready()
    {
        spin = Node.TweenRotation(0, 0).Kept();
        flight = Node.TweenMove(default, 0).Then(Landed).Kept();
        blasts.ReadyFor(this);
    }

    public bool IsWornOut => numbAttack <= 0;

    public void EnemyAttack(float damage) => GasAttack();

    /// <summary>Throws a pooled copy of this tank; the template itself stays where it is.</summary>
    public void ShowDropGastank(Vector3 startPos, Vector3 endPos) =>
        Pools.Items.Spawn(SupportTemplates.GasTank, startPos, parent: Node.Parent).DropGasTank(startPos, endPos);

    public void DropGasTank(Vector3 startPos, Vector3 endPos)
    {
        Node.Position = startPos;
        _collider2D?.Enabled = false;
        _exploreEffect?.SetActive(false);
        projectile?.SetActive(true);
        SetOrder(FlyingOrder);

        float distance = Vector3.Distance(startPos, endPos);
        float seconds = distance * SecondsPerUnit;
        int turns = (int)distance / 2;
        float turn = turns * Rng.Range(-359, -200);
        spin.Replay(new Vector3(turn, 0, 0), seconds);
        flight.Replay(endPos, seconds);
    }

    void Landed()
    {
        _collider2D?.Enabled = true;
        SetOrder(0);
    }

    /// <summary>One hit on the tank. The hit that spends it sets it off; a spent tank is past hitting.</summary>
    public void GasAttack()
    {
        if (isExploded)
            return;

        numbAttack--;
        if (numbAttack > 0)
            return;

        isExploded = true;
        Pool.Despawn(Node, LastSeconds);
        _exploreEffect?.SetActive(true);
        Rerun(BombExplore());
        _collider2D?.Enabled = false;
    }

    /// <summary>The tank's explosion: three blasts, kept, as tanks are thrown again and again.</summary>
    public Steps BombExplore() => blasts;

    /// <summary>Three blasts a second apart where it lies, sharing a fifth of the heroes' damage a second.</summary>
    sealed class Blasts(GasTankControl tank) : Steps
    {
        protected override Wait? Take()
        {
            if (At == 0)
                tank.Open();
            tank.Blast();
            return ++At < BlastCount ? Wait.Seconds(BlastGap) : null;
        }
    }

    void Open()
    {
        projectile?.SetActive(false);
        Node.CancelTweens();
        Node.LocalRotation = 0;
        _exploreEffect?.SetActive(true);
        SoundManager.GetInstance().PlaySource(Node.Get<SoundSource>());
        _heroDataModel!.damage = (CastleIngameController.GetInstance()?.heroDPS ?? 0) * DpsShare / BlastCount;
    }

    void Blast()
    {
        Vfx.LargeExplosion.Play(Node.Point);
        SkillHits.Circle(Node.Point, Radius, _heroDataModel!);
    }

    /// <summary>A developer's throw to a random spot of the field.</summary>
    public void Test() => ShowDropGastank(Node.Position, new Vector3(Rng.Range(-5f, 5f), Rng.Range(-3, 10), -10));

    void SetOrder(int order)
    {
        if (projectile?.Get<SpriteView>() is { } view)
            view.Layer = order > 0 ? DrawLayers.Sky : DrawLayers.Figures;
    }

    protected override void OnEnabled()
    {
        numbAttack = startNumbAttack;
        isExploded = false;
    }
}
