namespace Plucky.Engine;

/// <summary>How the xy plane of a particle's shape is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat with its top along z, like a footprint. Its rotation is then a yaw.</summary>
    Ground,

    /// <summary>Towards the camera with its top along its way, like a spark.</summary>
    Velocity,

    /// <summary>Turning about an axis of its own, like a feather or a coin.</summary>
    Tumble,
}
