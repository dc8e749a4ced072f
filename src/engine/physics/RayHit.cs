/*
 * Carries what one ray met as a single immutable value.
 */
namespace Quintar.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
