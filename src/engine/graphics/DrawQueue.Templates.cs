namespace Plucky.Engine;

public sealed partial class DrawQueue
{
    /// <summary>
    /// Has the next picture rehearse what copies of these templates will draw, as it does a scene's newcomers: their
    /// meshes are built on the other cores, put on the graphics card and drawn once with their shaders far outside the
    /// picture. Whatever a match makes only once it is under way is best shown this way while its scene loads, and not
    /// on the frame when it first appears. Nothing happens without a graphics device, where nothing would be drawn.
    /// </summary>
    public static void RehearseTemplates(IEnumerable<Template> templates)
    {
        if (Graphics.Device is null)
            return;
        foreach (var template in templates)
            Renderer.Newcomers.AddRange(template.Root.GetAllInChildren<Renderer>(includeInactive: true));
    }
}
