namespace Plucky.Game;

/// <summary>Where a figure that stands in the world, such as the lobby's own character, shows on the canvas.</summary>
public static class FigureOnScreen
{
    /// <summary>
    /// How much of the box round the figure on the screen, from its top, its hat and face take, and how much of its
    /// width in the middle: the box round its turned parts is larger than the figure, most of all at the sides, where
    /// a hunter's pan or a chicken's wings stand out.
    /// </summary>
    private const float HeadShare = 0.35f,
        HeadWidthShare = 0.6f;

    /// <summary>
    /// How much of that box a chicken's face takes from its top: her head is most of her, with her eyes and beak about
    /// her middle, where a bubble kept off only the top of her box lay across them.
    /// </summary>
    private const float ChickenHeadShare = 0.55f;

    /// <summary>How many times a face has been measured: each time walks every part that the figure draws.</summary>
    public static int Measures { get; private set; }

    /// <summary>
    /// The box on the canvas round the upper part of what the figure draws, where its face is; none where it draws
    /// nothing or stands behind the camera.
    /// </summary>
    public static Rect? Head(SceneObject figure) => Whole(figure) is { } box ? HeadIn(figure, box) : null;

    /// <summary>
    /// Where the face is within the box round all that the figure draws, as <see cref="Whole"/> measured it: one walk
    /// of its parts gives both.
    /// </summary>
    public static Rect HeadIn(SceneObject figure, Rect box)
    {
        var (min, max, size) = (box.Min, box.Max, box.Size);
        var side = (1 - HeadWidthShare) / 2 * size.X;
        var share = figure.Get<CharRenderer>() is { groupType: CharGroupType.ck } ? ChickenHeadShare : HeadShare;
        return Rect.FromCorners(new Vector2(min.X + side, max.Y - size.Y * share), new Vector2(max.X - side, max.Y));
    }

    /// <summary>
    /// The box on the canvas round all that the figure draws; none where it draws nothing or stands behind the camera.
    /// </summary>
    public static Rect? Whole(SceneObject figure) => Whole(figure, null);

    /// <summary>
    /// The box on the canvas round all that the figure draws, and in the same walk the box round each part of its rig,
    /// as it stands turned: a fist, a foot, a leg. Those keep to what is drawn far more closely than the box round them
    /// all, which takes in the air between a raised fist and the hat's brim. A held pan or tool is left out, as the box
    /// round its turned handle takes in as much air.
    /// </summary>
    public static Rect? Whole(SceneObject figure, List<Rect>? parts)
    {
        Measures++;
        if (Camera.Main is not { } camera || !figure.IsShown || Drawn(figure, camera, parts) is not { } whole)
            return null;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var half = whole.Size / 2;
        for (var corner = 0; corner < 8; corner++)
        {
            var towards = new Vector3(
                (corner & 1) == 0 ? -1 : 1,
                (corner & 2) == 0 ? -1 : 1,
                (corner & 4) == 0 ? -1 : 1
            );
            var onScreen = camera.WorldToScreen(whole.Centre + towards * half);
            if (!camera.Orthographic && onScreen.Z <= 0)
                return null;
            var point = Canvas.FromScreen(onScreen.XY);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>The box on the canvas round the corners of a mesh's own box, placed and turned as it is drawn.</summary>
    private static Rect? OnScreen(Camera camera, in Matrix4x4 placement, Mesh mesh)
    {
        var local = mesh.Bounds;
        var half = local.Size / 2;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var towards = new Vector3(
                (corner & 1) == 0 ? -1 : 1,
                (corner & 2) == 0 ? -1 : 1,
                (corner & 4) == 0 ? -1 : 1
            );
            var onScreen = camera.WorldToScreen(Vector3.Transform(local.Centre + towards * half, placement));
            if (!camera.Orthographic && onScreen.Z <= 0)
                return null;
            var point = Canvas.FromScreen(onScreen.XY);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>The box in the world round the meshes that the figure and its shown parts draw.</summary>
    private static Bounds? Drawn(SceneObject figure, Camera camera, List<Rect>? parts)
    {
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        void Add(in Matrix4x4 placement, Mesh mesh)
        {
            var placed = placement.Place(mesh.Bounds);
            (min, max) = (
                Vector3.Min(min, placed.Centre - placed.Size / 2),
                Vector3.Max(max, placed.Centre + placed.Size / 2)
            );
        }
        // As the renderers draw: a switched-off renderer draws nothing, nor does a rig's part whose bone is hidden,
        // such as a chicken's spare body or a weapon put away.
        foreach (var rig in figure.GetAllInChildren<RigRenderer>())
        {
            if (!rig.IsRunning)
                continue;
            foreach (var part in rig.Parts)
            {
                if (!part.Bone.Exists() || !part.Bone.IsShown)
                    continue;
                Add(part.Bone.WorldMatrix, part.Mesh);
                if (parts is not null && OnScreen(camera, part.Bone.WorldMatrix, part.Mesh) is { } box)
                    parts.Add(box);
            }
        }
        foreach (var renderer in figure.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.IsRunning && renderer.Mesh is { } mesh)
                Add(renderer.Object.WorldMatrix, mesh);
        }
        return min.X <= max.X ? new Bounds((min + max) / 2, max - min) : null;
    }
}
