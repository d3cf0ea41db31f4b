namespace Plucky.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool isWorldMatrixStale = true;

    /// <summary>How many times the world matrix has gone stale: it stays the same while this object keeps its place.</summary>
    private int staleCount;

    public Vector3 LocalPosition
    {
        get;
        set => Place(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Place(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Place(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scales from the root down, multiplied; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From local space to the world, for <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldMatrixStale)
            {
                var local = LocalMatrix;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isWorldMatrixStale = false;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>From local space to the parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return local;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// A count that stays the same for as long as this object keeps its place, turn and scale in the world, for a
    /// cache of something worked out from them.
    /// </summary>
    internal int PlacementVersion
    {
        get
        {
            // Only a fresh matrix notices the next move.
            _ = WorldMatrix;
            return staleCount;
        }
    }

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Divide(
            Quaternion.Inverse(LocalRotation) * ((Parent?.WorldToLocal(point) ?? point) - LocalPosition),
            LocalScale
        );

    /// <summary>Turns to face a point; stays as it is when the point is its own position.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != default)
            Forward = direction;
    }

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(x, y, z));

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0f ? 0f : value.X / scale.X,
            scale.Y == 0f ? 0f : value.Y / scale.Y,
            scale.Z == 0f ? 0f : value.Z / scale.Z
        );

    private void Place<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkMoved();
        MarkChanged();
    }

    private void MarkMoved()
    {
        // A stale parent never has a fresh child, so the walk can stop here.
        if (isWorldMatrixStale)
            return;

        isWorldMatrixStale = true;
        staleCount++;
        foreach (var child in children)
            child.MarkMoved();
    }
}
