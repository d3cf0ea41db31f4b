/*
 * Measures the bounds of the vertices it is given, then overwrites each vertex's colour by its
 * place between them along the chosen direction.
 */
namespace Plucky.Game;

/// <summary>Colours its image with a gradient of two colours.</summary>
public sealed class MeshGradient : Component, IVertexEffect
{
    public Color startColor = Color.White;
    public Color endColor = Color.Black;
    public GradientDic dic;

    public enum GradientDic
    {
        TopToBottom,
        BottomToTop,
        LeftToRight,
        RightToLeft,
    }

    public void Modify(Span<UiVertex> vertices)
    {
        if (!Enabled)
            return;

        // The bounds start inside out, so the first vertex sets both. They must be complete before
        // any share can be worked out, hence the two passes.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        foreach (ref var vertex in vertices)
            vertex.Color = Color.Lerp(startColor, endColor, Share(vertex.Position, min, max));
    }

    /// <summary>
    /// Swapping the ends reverses the direction: from top to bottom, with Y from 0 to 100, a point
    /// at 75 gets 0.25. BottomToTop takes the default case.
    /// </summary>
    private float Share(Vector2 point, Vector2 min, Vector2 max) =>
        dic switch
        {
            GradientDic.TopToBottom => Maths.InverseLerp(max.Y, min.Y, point.Y),
            GradientDic.LeftToRight => Maths.InverseLerp(min.X, max.X, point.X),
            GradientDic.RightToLeft => Maths.InverseLerp(max.X, min.X, point.X),
            _ => Maths.InverseLerp(min.Y, max.Y, point.Y),
        };
}
