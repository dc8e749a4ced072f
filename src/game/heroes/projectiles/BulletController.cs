namespace Quintar.Game.Heroes.Projectiles;

/// <summary>A marker that some projectile templates carry; it does nothing.</summary>
public sealed class BulletController : Behaviour { }
