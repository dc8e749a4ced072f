namespace Quintar.Game.Heroes.Cannons;

/// <summary>What a weapon's shot carries: the bullet record, the shell to pool, the numbers and the target.</summary>
public readonly record struct CannonShot(BulletModel bullet, Template? shell, HeroDataModel stats, Node? target);
