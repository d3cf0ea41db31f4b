namespace Plucky.Engine;

/// <summary>A shape that <see cref="Physics"/> queries can find, on its object's layer. It stops nothing from moving.</summary>
public abstract class Collider : Component
{
    private Solid? fixedSolid;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger tells the <see cref="ITriggerHandler"/>s on its object when a capsule or sphere comes or goes.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A promise that it is never moved or resized while enabled, so its place is worked out only once.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether triggers notice it. Characters are round; walls and crates, which are not, go unnoticed.</summary>
    internal virtual bool TripsTriggers => true;

    internal Solid Solid => IsStatic ? fixedSolid ??= Measure() : Measure();

    private protected abstract Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Physics.Remove(this);
        fixedSolid = null;
    }

    private Solid Measure() => Measure(Object.LocalToWorld(Center), Object.Rotation, Vector3.Abs(Object.WorldScale));
}
