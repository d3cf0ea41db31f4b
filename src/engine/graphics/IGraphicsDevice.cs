namespace Plucky.Engine;

/// <summary>What the engine asks of a host that can draw.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a camera into its target texture now, or, if it has none, onto this frame's screen.</summary>
    void Render(Camera camera, string? replacementShader);

    void Blit(Texture source, RenderTexture target, Material? material);

    /// <summary>Puts the picture on the graphics card now, rather than when it is first drawn.</summary>
    void Copy(Picture picture) { }

    /// <summary>Puts the mesh on the graphics card now, rather than when it is first drawn.</summary>
    void Copy(Mesh mesh) { }

    /// <summary>
    /// Whether the loading frames still draw a share of the next scene's first picture ahead, for the shaders that it
    /// will need to be ready when it comes in.
    /// </summary>
    bool IsDrawingAhead => false;

    /// <summary>Hands what the driver has freed back to the system, now that a load's leftovers are collected.</summary>
    void ReturnFreeRoom() { }
}
