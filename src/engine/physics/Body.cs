namespace Quintar.Engine.Physics;

/// <summary>Moves its node at a velocity. It moves every frame, so that it looks smooth between physics steps.</summary>
public sealed class Body : Behaviour
{
    const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; }

    /// <summary>A force on a mass of 1, for one physics step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Time.PhysicsStep;

    protected override void OnUpdate()
    {
        Velocity -= Vector2.UnitY * Gravity * GravityScale * Time.Delta;
        if (Velocity != default)
            Node.Point += Velocity * Time.Delta;
        if (AngularVelocity != 0)
            Node.LocalRotation += AngularVelocity * Time.Delta;
    }
}
