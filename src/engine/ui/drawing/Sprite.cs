using System.Collections.Concurrent;

namespace Plucky.Engine;

/// <summary>A picture for the interface: an SVG drawing named by its resource path, or a texture.</summary>
public sealed class Sprite : IAsset
{
    private static readonly ConcurrentDictionary<string, Sprite> Drawings = [];

    private readonly Func<Texture>? makeTexture;
    private readonly Lazy<SvgHeader>? header;

    private Sprite(string path)
    {
        Name = path;
        header = new Lazy<SvgHeader>(() => SvgHeader.Read(Svg));
    }

    private Sprite(string name, Func<Texture> makeTexture)
    {
        Name = name;
        this.makeTexture = makeTexture;
    }

    /// <summary>A drawing's resource path, such as "icons/coin".</summary>
    public string Name { get; }

    public bool IsDrawing => header != null;

    /// <summary>The drawing's source, or null when there is no such resource.</summary>
    public string? Svg => IsDrawing ? Resources.LoadText(Name) : null;

    /// <summary>The texture of a sprite that is not a drawing. It is made when it is first asked for.</summary>
    public Texture? Texture => field ??= makeTexture?.Invoke();

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size => header?.Value.Size ?? new Vector2(Texture!.Width, Texture.Height);

    /// <summary>The rim that keeps its size when the sprite is stretched: the SVG's <c>data-slice</c> attribute.</summary>
    public Insets Border => header?.Value.Border ?? default;

    /// <summary>
    /// How far in from each edge the rim's side pieces have any colour: the SVG's <c>data-reach</c> attribute, the whole
    /// rim without it. A hollow image leaves out the clear rest of its sides.
    /// </summary>
    public Insets Reach => header?.Value.Reach ?? default;

    /// <summary>The gradient of a drawing that is nothing but a radial gradient over its square, centred.</summary>
    internal RadialFill? Gradient => header?.Value.Gradient;

    /// <summary>The drawing assets/PATH.svg. The same path always gives the same sprite, on any thread.</summary>
    public static Sprite Load(string path) =>
        Drawings.TryGetValue(path, out var sprite) ? sprite : Drawings.GetOrAdd(path, static name => new Sprite(name));

    /// <summary>
    /// Reads the drawing's measures now, on any thread. Reading them takes a parser and the whole source, garbage that a
    /// frame which first shows the sprite should not make.
    /// </summary>
    public void Prepare() => _ = header?.Value;

    public static Sprite From(Texture texture, string name = "texture") => new(name, () => texture);

    /// <summary>For pictures that are costly to make and may never be shown, such as rendered portraits.</summary>
    public static Sprite From(Func<Texture> makeTexture, string name) => new(name, makeTexture);

    public override string ToString() => Name;
}
