namespace Quintar.Engine.Physics;

/// <summary>Moves its node at a velocity. It moves every frame, so that it looks smooth between physics steps.</summary>
public sealed class Body : Behaviour
{
    const float Gravity = 9.81f;

    /// <summary>A body with drag that turns slower than this, in degrees a second, has come to rest.</summary>
    public const float RestSpeed = 8;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The share of its turning speed that the body loses each second, as a wheel on its axle does.</summary>
    public float AngularDrag { get; set; }

    /// <summary>How hard the body is to set turning: a torque of this size adds one degree a second per physics step.</summary>
    public float Inertia { get; set; } = Time.PhysicsStep;

    public float GravityScale { get; set; }

    /// <summary>A twist, anticlockwise, for one physics step.</summary>
    public void AddTorque(float torque) => AngularVelocity += torque * Time.PhysicsStep / Inertia;

    /// <summary>How far a body that turns this fast goes before it rests, with drag and nothing else acting on it.</summary>
    public static float Coast(float angularVelocity, float drag) =>
        (Math.Abs(angularVelocity) - RestSpeed) / drag * Math.Sign(angularVelocity);

    protected override void OnUpdate()
    {
        Velocity -= Vector2.UnitY * Gravity * GravityScale * Time.Delta;
        if (Velocity != default)
            Node.Point += Velocity * Time.Delta;
        if (AngularVelocity != 0)
            Turn(Time.Delta);
    }

    /// <summary>Drag slows the turn smoothly, so the angle it comes to rest at does not depend on the frame rate.</summary>
    void Turn(float seconds)
    {
        if (AngularDrag <= 0)
        {
            Node.LocalRotation += AngularVelocity * seconds;
            return;
        }

        float slowed = AngularVelocity * MathF.Exp(-AngularDrag * seconds);
        Node.LocalRotation += (AngularVelocity - slowed) / AngularDrag;
        AngularVelocity = Math.Abs(slowed) < RestSpeed ? 0 : slowed;
    }
}
