namespace Plucky.Engine;

/// <summary>How a surface joins what is already drawn behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,

    /// <summary>Not drawn at all: a disc as wide as the mesh is cleared in the <see cref="SightMask"/>.</summary>
    Reveal,
}
