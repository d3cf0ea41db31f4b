namespace Plucky.Engine;

/// <summary>
/// Moves, scales or tints the way an object and its descendants are drawn, and nothing else. Layout, pointers and the
/// game's own code see the object at rest, so decoration never fights with them.
/// </summary>
public class Flourish : UiComponent
{
    public Vector2 Offset { get; set; }

    /// <summary>About the middle of the rectangle, like <see cref="Degrees"/>.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public float Degrees { get; set; }
    public Color Tint { get; set; } = Color.White;
    public bool Grey { get; set; }

    /// <summary>
    /// Whether the object and its descendants are drawn clear just now, so that nothing of them shows, as what lays
    /// things out round them may ask between drawings.
    /// </summary>
    public virtual bool Clears => Enabled && Tint.A <= 0;

    internal static Surface ApplyAll(SceneObject node, Surface surface)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Flourish { Enabled: true } flourish)
                surface = flourish.Apply(surface);
        }
        return surface;
    }

    /// <summary>Called just before each drawing, so a game without a window pays nothing for it.</summary>
    protected virtual void OnDraw() { }

    private Surface Apply(Surface surface)
    {
        OnDraw();
        var centre = Rect.Area.Centre;
        var change =
            Matrix3x2.CreateScale(Scale, centre)
            * Matrix3x2.CreateRotation(Degrees * Maths.DegreesToRadians, centre)
            * Matrix3x2.CreateTranslation(Offset);
        return surface with
        {
            Matrix = change * surface.Matrix,
            Tint = surface.Tint * Tint,
            Grey = surface.Grey || Grey,
        };
    }
}
