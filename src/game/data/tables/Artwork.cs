namespace Plucky.Game;

/// <summary>Finds the art that a table names by resource path.</summary>
public static class Artwork
{
    /// <summary>Pictures under this folder are textures rendered from the models; all others are drawings.</summary>
    private const string Portraits = "portraits/";

    public static T? Find<T>(string? path)
        where T : class => path == null ? null : Resources.Load<T>(path);

    public static Sprite Sprite(string path) =>
        path.StartsWith(Portraits, StringComparison.Ordinal)
            ? Engine.Sprite.From(() => Find<Texture>(path) ?? Picture.Disc, path)
            : Engine.Sprite.Load(path);
}
