namespace Plucky.Engine;

/// <summary>A run of quads or of glyphs in a <see cref="DrawList"/>.</summary>
public record struct DrawItem
{
    /// <summary>True when <see cref="First"/> and <see cref="Count"/> count glyphs, false for vertices.</summary>
    public bool IsText;

    public int First;
    public int Count;

    /// <summary>Null for a plain colour.</summary>
    public Sprite? Sprite;

    /// <summary>The size in canvas units at which the whole sprite would appear if no animation scaled it.</summary>
    public Vector2 RestSize;

    /// <summary>How much it is enlarged at this moment.</summary>
    public float Zoom;

    public Material? Material;
    public Clip Clip;

    /// <summary>Drawn without colour, as things that are locked or switched off are.</summary>
    public bool Grey;
}
