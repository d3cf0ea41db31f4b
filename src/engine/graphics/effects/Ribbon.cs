namespace Plucky.Engine;

/// <summary>A strip through points that keeps its face to the camera: the look shared by lines and trails.</summary>
public abstract class Ribbon : Renderer
{
    protected Ribbon() => Material = Material.DefaultEffect;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Faces up instead of the camera, like a stripe on the ground.</summary>
    public bool LiesFlat { get; set; }

    protected abstract int PointCount { get; }

    public override void Draw(DrawQueue queue)
    {
        var last = PointCount - 1;
        if (last < 1)
            return;
        var normal = LiesFlat ? Vector3.UnitY : -queue.View.Forward;
        for (var i = 0; i <= last; i++)
        {
            var along = (float)i / last;
            var across = Vector3.Cross(normal, PointAt(Math.Min(i + 1, last)) - PointAt(Math.Max(i - 1, 0)));
            var side = across / Math.Max(across.Length(), 1e-6f) * float.Lerp(StartWidth, EndWidth, along) / 2;
            var color = Color.Lerp(StartColor, EndColor, along);
            var left = queue.Loose.Add(new Vertex(PointAt(i) - side, normal, color, new Vector2(along, 1)));
            var right = queue.Loose.Add(new Vertex(PointAt(i) + side, normal, color, new Vector2(along, 0)));
            if (i > 0)
                queue.Loose.AddQuad(left - 2, left, right, right - 2);
        }
        queue.AddLoose(Material, PointAt(last / 2), Tint);
    }

    /// <summary>In world space.</summary>
    protected abstract Vector3 PointAt(int index);
}
