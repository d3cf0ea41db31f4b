namespace Plucky.Engine;

/// <summary>One draw call: a placed mesh, or else a range of the indices in the queue's loose geometry.</summary>
/// <param name="IndexCount">For a mesh, at most this many of its first indices are drawn, and none stands for all.</param>
public record struct DrawCall(
    Mesh? Mesh,
    Material Material,
    Matrix4x4 Placement,
    Color Tint,
    int FirstIndex = 0,
    int IndexCount = 0
);
