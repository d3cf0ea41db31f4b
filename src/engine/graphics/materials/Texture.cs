namespace Plucky.Engine;

/// <summary>A picture that materials and the canvas can draw.</summary>
public abstract class Texture(int width, int height) : IAsset
{
    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }
}
