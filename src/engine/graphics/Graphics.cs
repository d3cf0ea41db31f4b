namespace Plucky.Engine;

/// <summary>The way to the host's renderer. Without a window there is none, and drawing does nothing.</summary>
public static class Graphics
{
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>Stretches one texture over another, through a material's shader if one is given.</summary>
    public static void Blit(Texture source, RenderTexture target, Material? material = null) =>
        Device?.Blit(source, target, material);
}
