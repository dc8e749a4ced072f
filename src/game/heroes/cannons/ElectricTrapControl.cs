namespace Quintar.Game.Heroes.Cannons;

/// <summary>A trap on the field that shocks every enemy standing on it twice a second, whatever the battle is doing.</summary>
public sealed class ElectricTrapControl : CannonPiece
{
    const float ShockEvery = 0.5f;

    public Vector2 collider2dSize;

    /// <summary>Shown for a moment at each shock.</summary>
    public Node? sparks;

    readonly List<Collider> shocked = [];

    public override void ReloadCannonData()
    {
        ReadCannon(teamPercent: true);
        StopRoutines();
        Run(Shock());
    }

    protected override void OnEnabled()
    {
        if (SetUpFromCannon())
            ReadCannonLater(ReloadCannonData);
        else
            Node.SetActive(false);
    }

    IEnumerator<Wait> Shock()
    {
        while (true)
        {
            yield return Wait.Seconds(ShockEvery);
            bool hit = false;
            foreach (var collider in Overlap.Find(Shape.Box(Node.Point, collider2dSize), Layers.Enemy, shocked))
            {
                if (collider.Tag != Tags.Enemy || collider.Node.Get<Enemy>() is not { } enemy)
                    continue;

                enemy.AttachByHero(GetHeroDataModel(), true);
                hit = true;
            }

            if (hit)
                Flash();
        }
    }

    void Flash()
    {
        if (sparks == null)
            return;

        sparks.SetActive(true);
        Pool.Despawn(sparks, ShockEvery / 2);
    }
}
