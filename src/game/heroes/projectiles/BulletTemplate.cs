namespace Quintar.Game.Heroes.Projectiles;

/// <summary>A projectile's template, which names the effect that its hits show, so that an instant shot can show it too.</summary>
public sealed class BulletTemplate(string name, Template? hitEffect, Func<Node> layout) : Template(name, layout)
{
    public Template? HitEffect => hitEffect;
}
