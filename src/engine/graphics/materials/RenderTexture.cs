namespace Plucky.Engine;

/// <summary>A texture that cameras draw into. It takes no memory until something is drawn.</summary>
public sealed class RenderTexture(int width, int height, int depthBits = 16) : Texture(width, height)
{
    /// <summary>0 for a texture without a depth buffer.</summary>
    public int DepthBits => depthBits;
}
