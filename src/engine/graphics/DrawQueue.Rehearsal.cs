namespace Plucky.Engine;

public sealed partial class DrawQueue
{
    private const float OffStageDistance = 1e4f;

    /// <summary>
    /// Adds all that the renderers made since the last call could ever show, hidden parts too, far outside the picture.
    /// Their meshes and shaders are thereby made while a scene loads, and not at the moment when a chicken is first hit.
    /// </summary>
    public void RehearseNewcomers()
    {
        if (Renderer.Newcomers.Count == 0)
            return;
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
        if (mesh is not { Triangles.IsEmpty: false } || material.Blending == Blending.Reveal)
            return;
        var offStage = View.Position + View.Right * OffStageDistance;
        Add(new DrawCall(mesh, material, Matrix4x4.CreateTranslation(offStage), Color.White), offStage);
    }
}
