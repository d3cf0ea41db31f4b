namespace Plucky.Engine;

public sealed partial class DrawQueue
{
    private const float OffStageDistance = 1e4f;

    /// <summary>While set, rehearsing only lists the meshes that it would draw.</summary>
    private List<Mesh>? gathering;

    /// <summary>
    /// Adds all that the renderers made since the last call could ever show, hidden parts too, far outside the picture.
    /// Their meshes and shaders are thereby made while a scene loads, and not at the moment when a chicken is first hit.
    /// </summary>
    public void RehearseNewcomers()
    {
        if (Renderer.Newcomers.Count == 0)
            return;
        PrepareMeshesOfNewcomers();
        foreach (var renderer in Renderer.Newcomers)
        {
            if (renderer.Exists())
                Log.Guard(() => renderer.Rehearse(this), renderer);
        }
        Renderer.Newcomers.Clear();
        Sort();
    }

    internal void Rehearse(Mesh? mesh, Material material)
    {
        if (gathering is { } meshes)
        {
            if (mesh is not null)
                meshes.Add(mesh);
            return;
        }
        if (mesh is not { Triangles.IsEmpty: false } || material.Blending == Blending.Reveal)
            return;
        var offStage = View.Position + View.Right * OffStageDistance;
        Add(new DrawCall(mesh, material, Matrix4x4.CreateTranslation(offStage), Color.White), offStage);
    }

    /// <summary>
    /// A scene brings thousands of meshes, and building them one after another would hold up its first picture; they
    /// are built side by side on the other cores instead.
    /// </summary>
    private void PrepareMeshesOfNewcomers()
    {
        List<Mesh> meshes = [];
        gathering = meshes;
        try
        {
            foreach (var renderer in Renderer.Newcomers)
            {
                if (renderer.Exists())
                    Log.Guard(() => renderer.Rehearse(this), renderer);
            }
        }
        finally
        {
            gathering = null;
        }
        Parallel.ForEach(meshes, static mesh => Log.Guard(mesh.Prepare, "mesh"));
    }
}
