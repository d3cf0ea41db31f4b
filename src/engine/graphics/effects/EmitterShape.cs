namespace Plucky.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>Within a ball, outwards.</summary>
    Sphere,

    /// <summary>Within a level disc, upwards and fanned out by the cone's angle.</summary>
    Cone,

    /// <summary>On the rim of a level circle, outwards.</summary>
    Ring,

    /// <summary>Within a box, upwards and fanned out by the cone's angle.</summary>
    Box,
}
