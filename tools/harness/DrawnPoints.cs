using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Where a figure is drawn: the corners of every part on show, in the scene's space.</summary>
public static class DrawnPoints
{
    /// <returns>Each corner with the name of the part that holds it.</returns>
    public static IEnumerable<(string Part, Vector3 Point)> DrawnPointsOf(this SceneObject model)
    {
        foreach (var look in model.GetAllInChildren<RigRenderer>().Where(look => look.Enabled))
        foreach (var part in look.Parts.Where(part => part.Bone.IsShown))
        foreach (var vertex in part.Mesh.Vertices.ToArray())
            yield return (part.Bone.Name, part.Bone.LocalToWorld(vertex.Position));
        foreach (var mesh in model.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Object.IsShown))
        foreach (var vertex in mesh.Mesh?.Vertices.ToArray() ?? [])
            yield return (mesh.Object.Name, mesh.Object.LocalToWorld(vertex.Position));
    }
}
