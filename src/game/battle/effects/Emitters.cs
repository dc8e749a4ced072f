namespace Quintar.Game.Battle.Effects;

/// <summary>The words that effects are composed in.</summary>
public static class Emitters
{
    /// <summary>A template that plays its emitters once, and returns to its pool when the last particle is gone.</summary>
    public static Template Effect(string name, Func<Node[]> emitters) => new(name, () =>
        {
            var effect = new Node().Holding(emitters());
            return effect.With(
                new AutoDestroy
                {
                    _poolName = Pools.EffectsName,
                    _autoDespawn = true,
                    _autoDespawnDuration = effect.GetAllBelow<Particles>().Max(particles => particles.Length),
                }
            );
        });

    /// <summary>Shows an effect from the pool.</summary>
    /// <param name="scale">A blast can be sized to its reach; much above 1.5 it blurs.</param>
    public static Node Play(this Template effect, Vector2 at, float rotation = 0, float scale = 1) =>
        Pools.Effects.Spawn(effect, at.WithZ(), rotation).Scaled(scale);

    public static Node InAir(ParticleStyle style) => Emitter(style, DrawLayers.Effects);

    public static Node OnGround(ParticleStyle style) => Emitter(style, DrawLayers.Decals);

    /// <summary>One picture that swells and fades.</summary>
    public static ParticleStyle Flash(Sprite picture, float size, float seconds) =>
        new(picture)
        {
            Burst = 1,
            Size = size,
            Growth = (0.5f, 1),
            Lifetime = seconds,
        };

    /// <summary>A soft light.</summary>
    public static ParticleStyle Light(Color color, float size, float seconds) =>
        Flash("effects/glow", size, seconds) with
        {
            Colors = [color],
            Glow = 1,
            FadeOut = 0.8f,
        };

    /// <summary>A ring that races outwards over the ground.</summary>
    public static Node Shockwave(Color color, float size, float seconds) =>
        OnGround(Flash("effects/ring", size, seconds) with { Growth = (0.2f, 1), Colors = [color], FadeOut = 0.6f })
            .Scaled(1, 0.45f);

    /// <summary>A mark that stays a while.</summary>
    public static Node Stain(Sprite picture, float size, float seconds) =>
        OnGround(Flash(picture, size, seconds) with { Growth = (0.85f, 1), FadeIn = 0.05f });

    /// <summary>Streaks that shoot out and stop.</summary>
    public static ParticleStyle Sparks(Color color, int count, float speed) =>
        new("effects/spark")
        {
            Burst = count,
            Speed = (speed / 2, speed),
            Drag = 7,
            Size = (0.45f, 0.8f),
            Growth = (1, 0.4f),
            Lifetime = (0.2f, 0.38f),
            FacesTravel = true,
            Colors = [Color.White, color, color],
        };

    /// <summary>Pieces that are tossed up and tumble down.</summary>
    public static ParticleStyle Bits(Sprite picture, int count, float speed, float size) =>
        new(picture)
        {
            Burst = count,
            Direction = (25, 155),
            Speed = (speed / 2, speed),
            Gravity = 15,
            Size = (size * 0.6f, size),
            Rotation = (0, 360),
            Spin = (-500, 500),
            Lifetime = (0.4f, 0.65f),
            FadeOut = 0.25f,
        };

    /// <summary>Clouds that billow out and thin.</summary>
    public static ParticleStyle Puffs(Color color, int count, float speed, float size) =>
        new("effects/smoke")
        {
            Burst = count,
            Speed = (speed / 2, speed),
            Drag = 5,
            Gravity = -1.5f,
            Size = (size * 0.65f, size),
            Growth = (0.5f, 1),
            Rotation = (-40, 40),
            Lifetime = (0.35f, 0.6f),
            FadeOut = 0.6f,
            Colors = [color],
        };

    /// <summary>Things that float up from the ground around the node.</summary>
    public static ParticleStyle Rising(Sprite picture, float perSecond, float width, float size) =>
        new(picture)
        {
            Rate = perSecond,
            Area = new Vector2(width, width * 0.4f),
            Direction = 90,
            Speed = (1.4f, 2.6f),
            Size = (size * 0.6f, size),
            Lifetime = (0.5f, 0.8f),
            FadeIn = 0.15f,
        };

    static Node Emitter(ParticleStyle style, int layer) => new Node().With(new Particles(style) { Layer = layer });
}
