using Raylib_cs;
using Material = Plucky.Engine.Material;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    /// <summary>A cutting shader made with the call being drawn, which has yet to draw.</summary>
    private GpuProgram? unrehearsedTwin;

    /// <summary>
    /// A surface that can be cut away is drawn with the cutting shader only while it stands near the window, which it
    /// first does somewhere in the middle of a match. That shader is made as soon as the plain one is, which is while
    /// the scene is rehearsed behind the loading screen, so that compiling it costs no frame of the match.
    /// </summary>
    private void PrepareCutAwayTwin(Material surface, ShaderFeatures features)
    {
        if (!surface.CutsAway || pass.ReplacementShader is not null || (features & ShaderFeatures.CutAway) != 0)
            return;
        var twin = (surface.Shader, features | ShaderFeatures.CutAway);
        if (!shaders.Has(twin))
            unrehearsedTwin = shaders.Get(twin.Shader, twin.Item2);
    }

    /// <summary>
    /// A software renderer builds its machine code for a shader only when the shader first draws, with the pass's
    /// targets and tests: more than the shader's own compiling, and it would fall on the first frame of the match in
    /// which someone stands near the window. So the twin draws one triangle of the call that made it, at once and in
    /// the same state, into a viewport with no area, which leaves every pixel as it was.
    /// </summary>
    private void RehearseCutAwayTwin(GpuMesh mesh, int firstIndex, int count)
    {
        if (unrehearsedTwin is not { } twin || count < 3 || !Gl.IsSoftware)
        {
            unrehearsedTwin = null;
            return;
        }
        unrehearsedTwin = null;
        twin.Use();
        SetPassValues(twin);
        Rlgl.Viewport(pass.Target.Area.X, pass.Target.Area.Y, 0, 0);
        mesh.Draw(firstIndex, 3);
        pass.Target.Bind();
        program!.Use();
    }
}
