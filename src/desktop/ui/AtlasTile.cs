using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Where a picture lies in a texture, as shares of its size from the top left.</summary>
internal readonly record struct AtlasTile
{
    private readonly Texture2D texture;

    /// <summary>Where the picture lies on a page that can grow: its corner and span are then in texels.</summary>
    private readonly Atlas.Page? page;

    private readonly Vector2 corner;
    private readonly Vector2 span;

    public AtlasTile(Texture2D texture, Vector2 corner, Vector2 span) =>
        (this.texture, this.corner, this.span) = (texture, corner, span);

    private AtlasTile(Atlas.Page page, Vector2 corner, Vector2 span) =>
        (this.page, this.corner, this.span) = (page, corner, span);

    /// <summary>The texture as it is now, which for a page that has grown since is another than at first.</summary>
    public Texture2D Texture => page is null ? texture : page.Texture.Handle;

    public static AtlasTile Whole(Texture2D texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <param name="corner">Its top left corner, in texels.</param>
    /// <param name="span">Its size, in texels.</param>
    public static AtlasTile OnPage(Atlas.Page page, Vector2 corner, Vector2 span) => new(page, corner, span);

    /// <param name="uv">A point of the picture, from its bottom left.</param>
    public Vector2 At(Vector2 uv)
    {
        if (page is null)
            return corner + span * new Vector2(uv.X, 1 - uv.Y);
        var size = page.Size;
        return corner / size + span / size * new Vector2(uv.X, 1 - uv.Y);
    }
}
