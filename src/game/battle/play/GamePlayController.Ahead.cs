namespace Quintar.Game.Battle.Play;

// What a thick fight keeps in the air at once, made ahead so that the crowd's deaths and hits make none.
public sealed partial class GamePlayController
{
    const int MadeAheadPerFrame = 4;
    const int CoinsAhead = 32;

    /// <summary>What deaths and hits leave behind, as many of each as a crowd of a few hundred shows at once.</summary>
    static readonly (Template Effect, int Copies)[] effectsAhead =
    [
        (Vfx.Death, 32),
        (Vfx.Splat, 96),
        (Vfx.Headshot, 32),
        (Vfx.SmallExplosion, 16),
        (Vfx.LargeExplosion, 48),
        (Vfx.HitSpark, 256),
    ];

    /// <summary>
    /// What the heroes' skills and the battle items use, asked for as they are placed, some in the battle's first frame
    /// before the battle itself has started: the battle makes them, and forgets what it has not made when it goes.
    /// </summary>
    static readonly Queue<(Pool Pool, Template Template, int Copies)> asked = new();

    static GamePlayController() => Statics.OnReset(asked.Clear);

    /// <summary>
    /// Has copies of what a skill or an item uses made a frame or more from now, one a frame, so that neither the
    /// opening nor the first use holds a frame for them.
    /// </summary>
    public static void ReadyAhead(Pool pool, Template template, int copies = 1) =>
        asked.Enqueue((pool, template, copies));

    /// <summary>A few a frame from the start of the fight, so that the opening does not hold a frame for all of them.</summary>
    IEnumerator<Wait> MakeAhead()
    {
        foreach (var (effect, copies) in effectsAhead)
        {
            for (int ready = MadeAheadPerFrame; ready < copies + MadeAheadPerFrame; ready += MadeAheadPerFrame)
            {
                Pools.Effects.Prepare(effect, Math.Min(ready, copies));
                yield return Wait.Frame;
            }
        }

        for (int ready = MadeAheadPerFrame; ready <= CoinsAhead; ready += MadeAheadPerFrame)
        {
            Pools.Items.Prepare(EnemyCoinLayout.Template, ready);
            yield return Wait.Frame;
        }

        while (true)
        {
            if (asked.TryDequeue(out var next))
                next.Pool.Prepare(next.Template, next.Copies);
            yield return Wait.Frame;
        }
    }
}
