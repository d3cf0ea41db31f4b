namespace Plucky.Engine;

/// <summary>
/// Something of an object that clips can move. A clip's values are relative to what the object had at rest, so one
/// clip fits every rig with the same child names. Derive from this, or use <see cref="Number"/>, to animate more.
/// </summary>
public abstract class AnimatedProperty
{
    /// <summary>An offset from the resting local position.</summary>
    public static AnimatedProperty Position { get; } = new PositionProperty();

    /// <summary>Euler angles in degrees, turned about the object's own resting axes.</summary>
    public static AnimatedProperty Rotation { get; } = new RotationProperty();

    /// <summary>A factor on the resting local scale.</summary>
    public static AnimatedProperty Scale { get; } = new ScaleProperty();

    /// <summary>Shown at 1 and hidden at 0.</summary>
    public static AnimatedProperty Active { get; } =
        Number(target => target.IsActive ? 1 : 0, (target, value) => target.SetActive(value >= 0.5f));

    /// <summary>A number that clips set outright, such as a panel's alpha. Keep it in a static field.</summary>
    public static AnimatedProperty Number(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        new NumberProperty(read, write);

    /// <summary>What the object has before any clip touches it.</summary>
    public abstract Vector4 ReadRest(SceneObject target);

    /// <summary>The clip value that leaves the object at rest.</summary>
    public abstract Vector3 Neutral(Vector4 rest);

    public abstract void Write(SceneObject target, Vector4 rest, Vector3 value);

    /// <summary>Mixes the values of two clips.</summary>
    public virtual Vector3 Mix(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, blend);

    private sealed class PositionProperty : AnimatedProperty
    {
        public override Vector4 ReadRest(SceneObject target) => new(target.LocalPosition, 0);

        public override Vector3 Neutral(Vector4 rest) => Vector3.Zero;

        public override void Write(SceneObject target, Vector4 rest, Vector3 value) =>
            target.LocalPosition = rest.AsVector3() + value;
    }

    private sealed class RotationProperty : AnimatedProperty
    {
        public override Vector4 ReadRest(SceneObject target) => target.LocalRotation.AsVector4();

        public override Vector3 Neutral(Vector4 rest) => Vector3.Zero;

        public override void Write(SceneObject target, Vector4 rest, Vector3 value) =>
            target.LocalRotation = rest.AsQuaternion() * Quaternion.FromEuler(value);

        // The short way round, or leaving a spin would unwind all of it.
        public override Vector3 Mix(Vector3 from, Vector3 to, float blend)
        {
            var turn = to - from;
            return from + (turn - Vector3.Round(turn / 360) * 360) * blend;
        }
    }

    private sealed class ScaleProperty : AnimatedProperty
    {
        public override Vector4 ReadRest(SceneObject target) => new(target.LocalScale, 0);

        public override Vector3 Neutral(Vector4 rest) => Vector3.One;

        public override void Write(SceneObject target, Vector4 rest, Vector3 value) =>
            target.LocalScale = rest.AsVector3() * value;
    }

    private sealed class NumberProperty(Func<SceneObject, float> read, Action<SceneObject, float> write)
        : AnimatedProperty
    {
        public override Vector4 ReadRest(SceneObject target) => new(read(target));

        public override Vector3 Neutral(Vector4 rest) => rest.AsVector3();

        public override void Write(SceneObject target, Vector4 rest, Vector3 value) => write(target, value.X);
    }
}
