using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Where a picture lies in a texture, as shares of its size from the top left.</summary>
internal readonly record struct AtlasTile(Texture2D Texture, Vector2 Corner, Vector2 Span)
{
    public static AtlasTile Whole(Texture2D texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <param name="uv">A point of the picture, from its bottom left.</param>
    public Vector2 At(Vector2 uv) => Corner + Span * new Vector2(uv.X, 1 - uv.Y);
}
