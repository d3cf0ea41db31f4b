namespace Plucky.Engine;

/// <summary>A rigid piece of a rig: a mesh that moves with a child, drawn with the material in one of the rig's slots.</summary>
public sealed record RigPart(SceneObject Bone, Mesh Mesh, int Slot = 0);
