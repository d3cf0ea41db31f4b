namespace Plucky.Engine;

/// <summary>How a surface is drawn. Its colour, its texture and the mesh's vertex colours multiply.</summary>
public sealed class Material : IAsset
{
    /// <summary>The name under which <see cref="Texture"/> is also set and read.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>The usual width of the ink line, in world units.</summary>
    public const float UsualOutline = 0.05f;

    /// <summary>How many clumps of one mesh the grass shader bends each their own way.</summary>
    public const int MostGrassClumps = 64;

    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Texture?> textures = [];

    /// <summary>What a renderer has until it is given something else: toon shading of its vertex colours.</summary>
    public static Material Default { get; } = Toon();

    /// <summary>What effects have until they are given something else: their vertex colours, see-through.</summary>
    public static Material DefaultEffect { get; } = Transparent();

    /// <summary>Takes the colour out of one image on a canvas, and leaves its children alone.</summary>
    public static Material Grey { get; } = Transparent();

    /// <summary>Names assets/shaders/NAME.frag.glsl, and NAME.vert.glsl if it has a vertex stage of its own.</summary>
    public string Shader { get; set; } = "toon";

    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>The width of the ink line in world units, or 0 for none. Only opaque surfaces have one.</summary>
    public float Outline { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Shows even where something stands in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>Stays bright beyond the sight lines.</summary>
    public bool IgnoresSight { get; set; }

    /// <summary>Opens where it stands between a camera and the subject of the camera's <see cref="ClearView"/>.</summary>
    public bool CutsAway { get; set; }

    /// <summary>
    /// The ground chart that a "ground" surface reads, kept for a pass under sight lines to read with the mask in one
    /// texture.
    /// </summary>
    public SightChart? SightChart { get; set; }

    /// <summary>Lower is drawn first; within one order, opaque surfaces go near to far and the others far to near.</summary>
    public int Order { get; set; }

    /// <summary>The shader's own uniforms; it declares each as a <c>vec4</c>.</summary>
    public Dictionary<string, Vector4> Values => values;

    /// <summary>The shader's own samplers.</summary>
    public Dictionary<string, Texture?> Textures => textures;

    /// <summary>Two tones, a highlight and an ink line.</summary>
    public static Material Toon(Color? color = null, float outline = UsualOutline) =>
        new() { Color = color ?? Color.White, Outline = outline };

    /// <summary>
    /// Toon shading whose upper parts lean by the vector "_MoveDir", and sway a little by themselves. A mesh that holds
    /// several clumps gives each vertex its clump's number as the first texture coordinate, and each clump leans by its
    /// own element, "_MoveDir[N]", of which there are <see cref="MostGrassClumps"/>.
    /// </summary>
    public static Material Grass(Color? color = null, float outline = UsualOutline) =>
        new()
        {
            Shader = "grass",
            Color = color ?? Color.White,
            Outline = outline,
        };

    /// <summary>Flat colour: the cheapest to draw, and the right one for the ground.</summary>
    public static Material Unlit(Color? color = null, Texture? texture = null) =>
        new()
        {
            Shader = "unlit",
            Color = color ?? Color.White,
            Texture = texture,
        };

    public static Material Transparent(Color? color = null, Texture? texture = null) =>
        Effect(Blending.Transparent, color, texture);

    public static Material Additive(Color? color = null, Texture? texture = null) =>
        Effect(Blending.Additive, color, texture);

    public static Material Reveal() => new() { Blending = Blending.Reveal };

    /// <summary>A backdrop for <see cref="Atmosphere.Sky"/> that fades from top to bottom.</summary>
    public static Material Sky(Color top, Color middle, Color bottom)
    {
        var sky = new Material { Shader = "sky" };
        sky.SetColor("top", top);
        sky.SetColor("middle", middle);
        sky.SetColor("bottom", bottom);
        return sky;
    }

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public float GetFloat(string name) => GetVector(name).X;

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetTexture(string name, Texture? texture)
    {
        if (name == MainTexture)
            Texture = texture;
        else
            textures[name] = texture;
    }

    public Texture? GetTexture(string name) => name == MainTexture ? Texture : textures.GetValueOrDefault(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.textures = new(textures);
        return copy;
    }

    private static Material Effect(Blending blending, Color? color, Texture? texture)
    {
        var material = Unlit(color, texture);
        material.Blending = blending;
        material.DoubleSided = true;
        return material;
    }
}
