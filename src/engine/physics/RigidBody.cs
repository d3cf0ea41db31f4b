namespace Plucky.Engine;

/// <summary>Lets a bit of debris fly, tumble and come to rest on the ground. For show only: it hits nothing else.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Twice the real thing: at cartoon sizes, true gravity looks like the moon's.</summary>
    private const float Gravity = 20f;

    /// <summary>How long a force or torque acts.</summary>
    private const float PushSeconds = 0.02f;
    private const float Bounciness = 0.35f;

    /// <summary>The share of its speed that a body on the ground loses, per second.</summary>
    private const float GroundDrag = 8f;

    public bool UseGravity { get; set; }

    /// <summary>How high the object's origin is when it lies on the ground.</summary>
    public float RestHeight { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the tumble, as long as its speed in radians a second.</summary>
    public Vector3 Spin { get; set; }

    public void AddForce(Vector3 force) => Velocity += force * PushSeconds;

    public void AddTorque(Vector3 torque) => Spin += torque * PushSeconds;

    protected override void OnUpdate()
    {
        if (!UseGravity && Velocity == Vector3.Zero && Spin == Vector3.Zero)
            return;

        var seconds = Time.Delta;
        if (UseGravity)
            Velocity -= Vector3.UnitY * (Gravity * seconds);
        Object.Position += Velocity * seconds;
        if (Spin.Length() is > 0 and var rate)
        {
            var turn = Quaternion.CreateFromAxisAngle(Spin / rate, rate * seconds);
            Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
        }
        if (UseGravity && Object.Position.Y <= RestHeight)
            Bounce(seconds);
    }

    private void Bounce(float seconds)
    {
        var kept = MathF.Exp(-GroundDrag * seconds);
        Object.Position = Object.Position with { Y = RestHeight };
        Velocity = (Velocity * kept) with { Y = Velocity.Y < 0 ? -Velocity.Y * Bounciness : Velocity.Y };
        Spin *= kept;
    }
}
