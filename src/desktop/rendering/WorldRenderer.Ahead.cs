using Material = Plucky.Engine.Material;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    /// <summary>
    /// A surface that can be cut away is drawn with the cutting shader only while it stands near the window, which it
    /// first does somewhere in the middle of a match. That shader is made as soon as the plain one is, which is while
    /// the scene is rehearsed behind the loading screen, so that compiling it costs no frame of the match.
    /// </summary>
    private void PrepareCutAwayTwin(Material surface, ShaderFeatures features)
    {
        if (surface.CutsAway && pass.ReplacementShader is null && (features & ShaderFeatures.CutAway) == 0)
            _ = shaders.Get(surface.Shader, features | ShaderFeatures.CutAway);
    }
}
