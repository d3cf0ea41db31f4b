namespace Plucky.Engine;

public sealed partial class DrawQueue
{
    private const float OffStageDistance = 1e4f;

    /// <summary>
    /// A rehearsal call draws one triangle of its mesh: the whole mesh still goes to the graphics card, and its shader
    /// is made and set up for the state it draws in, but the driver does not shade thousands of vertices that would
    /// fall outside the picture anyway.
    /// </summary>
    private const int RehearsedIndices = 3;

    /// <summary>About a character's parts: fewer newcomers than this are built at their first picture, as they come.</summary>
    private const int AheadAtLeast = 16;

    /// <summary>Only lists meshes, for <see cref="PrepareNewcomersAhead"/>.</summary>
    private static readonly DrawQueue Gatherer = new();

    /// <summary>How many of the newcomers have had their meshes started ahead.</summary>
    private static int handedAhead;

    /// <summary>While set, rehearsing only lists the meshes that it would draw.</summary>
    private List<Mesh>? gathering;

    /// <summary>Whether the list leaves out what only reveals, which is never drawn, though it is built for its bounds.</summary>
    private bool isGatheringDrawnOnly;

    /// <summary>
    /// While set, only the first surface of each kind is rehearsed, and it stands in front of the view rather than
    /// beside it, for a picture with no area: a renderer sets itself up for what reaches the screen only when
    /// something does. The others' meshes are left unbuilt.
    /// </summary>
    private HashSet<SurfaceKind>? kindsAhead;

    /// <summary>
    /// Adds all that the renderers made since the last call could ever show, hidden parts too, far outside the picture.
    /// Their meshes and shaders are thereby made while a scene loads, and not at the moment when a chicken is first hit.
    /// </summary>
    public void RehearseNewcomers()
    {
        if (Renderer.Newcomers.Count == 0)
            return;
        // A few are built as they are drawn, which costs less than sharing the work out.
        if (Renderer.Newcomers.Count >= AheadAtLeast)
            PrepareMeshesOfNewcomers();
        foreach (var renderer in Renderer.Newcomers)
        {
            if (renderer.Exists())
                Log.Guard(() => renderer.Rehearse(this), renderer);
        }
        Renderer.Newcomers.Clear();
        handedAhead = 0;
        Ahead = null;
        StandIns.Clear();
        Sort();
    }

    internal void Rehearse(Mesh? mesh, Material material)
    {
        if (gathering is { } meshes)
        {
            if (mesh is not null && !(isGatheringDrawnOnly && material.Blending == Blending.Reveal))
                meshes.Add(mesh);
            return;
        }
        // The kind is looked at before the mesh, which asking for its triangles would build.
        if (material.Blending == Blending.Reveal || kindsAhead?.Contains(new SurfaceKind(material)) == true)
            return;
        if (mesh is not { HasTriangles: true })
            return;
        kindsAhead?.Add(new SurfaceKind(material));
        var place = kindsAhead is null ? View.Position + View.Right * OffStageDistance : View.Position + View.Forward;
        Add(
            new DrawCall(mesh, material, Matrix4x4.CreateTranslation(place), Color.White, IndexCount: RehearsedIndices),
            place
        );
    }

    /// <summary>
    /// Starts building the meshes of the renderers made since the last call on the other cores, and returns at once,
    /// when there are enough of them to be a scene or a character: the main thread goes on starting them meanwhile,
    /// and their first picture finds most of their meshes made. On the main thread.
    /// </summary>
    internal static void PrepareNewcomersAhead()
    {
        var newcomers = Renderer.Newcomers;
        if (newcomers.Count - handedAhead < AheadAtLeast)
            return;
        PrepareInBackground(Gatherer.MeshesOf(newcomers, handedAhead));
        handedAhead = newcomers.Count;
    }

    /// <summary>The meshes that the next rehearsal will draw, built side by side on the other cores. On the main thread.</summary>
    internal static List<Mesh> MeshesOfNewcomers()
    {
        Gatherer.isGatheringDrawnOnly = true;
        try
        {
            var meshes = Gatherer.MeshesOf(Renderer.Newcomers, 0);
            Prepare(meshes);
            return meshes;
        }
        finally
        {
            Gatherer.isGatheringDrawnOnly = false;
        }
    }

    // Apart, since the closure would otherwise be made on every call, and this is called on every frame.
    private static void PrepareInBackground(List<Mesh> meshes) => _ = Task.Run(() => Prepare(meshes));

    /// <summary>
    /// A scene brings thousands of meshes, and building them one after another would hold up its first picture; they
    /// are built side by side on the other cores instead.
    /// </summary>
    private void PrepareMeshesOfNewcomers() => Prepare(MeshesOf(Renderer.Newcomers, 0));

    private static void Prepare(List<Mesh> meshes) =>
        Parallel.ForEach(meshes, static mesh => Log.Guard(mesh.Prepare, "mesh"));

    private List<Mesh> MeshesOf(List<Renderer> renderers, int first)
    {
        List<Mesh> meshes = [];
        gathering = meshes;
        try
        {
            for (var i = first; i < renderers.Count; i++)
            {
                var renderer = renderers[i];
                if (renderer.Exists())
                    Log.Guard(() => renderer.Rehearse(this), renderer);
            }
        }
        finally
        {
            gathering = null;
        }
        return meshes;
    }
}
