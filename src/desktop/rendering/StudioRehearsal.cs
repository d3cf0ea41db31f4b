using Material = Plucky.Engine.Material;
using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop;

/// <summary>
/// A software renderer spends about a tenth of a second setting itself up for the first picture of a model, whatever
/// the model. A tiny one is taken behind the first loading screen, so that a match's first portrait does not pay it.
/// </summary>
internal sealed class StudioRehearsal(GpuTextures textures)
{
    /// <summary>In texels; small enough to cost next to nothing once the renderer is set up.</summary>
    private const int Size = 16;

    private bool hasRun;

    public void RunWhileLoading()
    {
        if (Scenes.LoadingInBackground is not null)
            Run();
    }

    /// <summary>Takes the tiny picture now, if it has not been taken yet.</summary>
    public void Run()
    {
        if (hasRun || !Gl.IsSoftware)
            return;
        hasRun = true;
        textures.Get(new ModelPicture(Ball, Size, Size));
    }

    private static SceneObject Ball()
    {
        var ball = new SceneObject("Rehearsal");
        ball.Add(new MeshRenderer { Mesh = Mesh.Sphere, Material = Material.Toon() });
        return ball;
    }
}
