namespace Plucky.Engine;

/// <summary>
/// A portrait or icon of a model, on a clear background. The model is made, drawn and thrown away when the picture is
/// first shown, so keep the picture and share it.
/// </summary>
/// <param name="createModel">Makes a new model at the origin, posed as it should be seen.</param>
public sealed class ModelPicture(Func<SceneObject> createModel, int width = 256, int height = 256)
    : Texture(width, height)
{
    private const float Margin = 1.08f;
    private const float DepthRange = 100;

    /// <summary>The camera's Euler angles. The usual ones look at the face of a model that looks along z, a little from the side.</summary>
    public Vector3 Angles { get; init; } = new(12, 205, 0);

    /// <summary>The point in the middle of the picture and half the height shown. Without it the whole model is fitted in.</summary>
    public (Vector3 Centre, float HalfHeight)? Framing { get; init; }

    /// <summary>Fills a queue with the model as it is to be seen.</summary>
    public void Compose(DrawQueue queue)
    {
        var model = SceneObject.Build(createModel);
        try
        {
            var renderers = model
                .GetAllInChildren<Renderer>()
                .Where(renderer => renderer.Enabled && renderer is not BlobShadow)
                .ToList();
            var rotation = Quaternion.FromEuler(Angles);
            var (centre, halfHeight) = Framing ?? Fit(queue, renderers, rotation);
            Fill(queue, renderers, Frame(centre, rotation, halfHeight));
        }
        finally
        {
            model.DestroyNow();
        }
    }

    private static void Fill(DrawQueue queue, List<Renderer> renderers, Viewpoint view)
    {
        queue.Begin(view);
        foreach (var renderer in renderers)
            renderer.Draw(queue);
        queue.Sort();
    }

    private Viewpoint Frame(Vector3 centre, Quaternion rotation, float halfHeight) =>
        Viewpoint.Orthographic(centre, rotation, halfHeight, (float)Width / Height, -DepthRange, DepthRange);

    private (Vector3, float) Fit(DrawQueue queue, List<Renderer> renderers, Quaternion rotation)
    {
        Fill(queue, renderers, Frame(Vector3.Zero, rotation, DepthRange));
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var (min, max) = (new Vector3(DepthRange), new Vector3(-DepthRange));
        foreach (ref readonly var item in queue.Items)
        {
            if (item.Mesh is null)
                continue;
            var placement = item.Placement * toView;
            foreach (ref readonly var vertex in item.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, placement);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        var half = Vector3.Abs(max - min) / 2 + new Vector3(Material.UsualOutline);
        return (Vector3.Transform((min + max) / 2, rotation), Math.Max(half.Y, half.X * Height / Width) * Margin);
    }
}
