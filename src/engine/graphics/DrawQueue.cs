using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>What one camera sees in one frame, culled and in drawing order. It is refilled without allocating.</summary>
public sealed partial class DrawQueue
{
    // Covers outlines and leaning grass, which reach a little beyond their mesh.
    private const float CullingSlack = 0.5f;

    // Spreads the sort key so that blending outranks a material's order, and that outranks any distance.
    private const double OrderStep = 1e5;
    private const double BlendingStep = 1e10;

    private readonly List<DrawCall> items = [];
    private readonly List<double> sortKeys = [];
    private readonly List<Bounds> reveals = [];
    private readonly List<Renderer> awaitingSight = [];
    private int looseIndicesUsed;
    private Frustum frustum;
    private Vector3 eye;
    private Vector3 forward;

    public Viewpoint View { get; private set; }

    public ReadOnlySpan<DrawCall> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Geometry made for this frame alone, in world space. Write to it, then call <see cref="AddLoose"/>.</summary>
    public MeshBuilder Loose { get; } = new();

    /// <summary>The meshes that clear the sight mask.</summary>
    public ReadOnlySpan<Bounds> Reveals => CollectionsMarshal.AsSpan(reveals);

    /// <summary>Fills the queue with every renderer on the given layers.</summary>
    /// <param name="sight">Is worked out on the way, and decides which concealed objects are in the picture.</param>
    public void Collect(Viewpoint view, int layerMask, SightMask? sight = null)
    {
        Begin(view);
        for (var i = 0; i < Renderer.Showing.Count; i++)
        {
            var renderer = Renderer.Showing[i];
            if ((layerMask & (1 << renderer.Object.Layer)) == 0)
                continue;
            if (sight is not null && DependsOnSight(renderer))
                awaitingSight.Add(renderer);
            else
                Include(renderer);
        }
        if (sight is not null)
            IncludeWhatIsSeen(sight);
        Sort();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint)
    {
        var bounds = placement.Place(mesh.Bounds);
        if (!Sees(bounds.Centre, bounds.Size / 2 + new Vector3(CullingSlack)))
            return;
        if (material.Blending == Blending.Reveal)
            reveals.Add(bounds);
        else if (mesh.HasTriangles)
            Add(new DrawCall(mesh, material, placement, tint), bounds.Centre);
    }

    /// <summary>False only if an upright box lies wholly outside the picture.</summary>
    public bool Sees(Vector3 centre, Vector3 halfSize) => frustum.Sees(centre, halfSize);

    /// <summary>Draws what was written to <see cref="Loose"/> since the last call, as one batch.</summary>
    public void AddLoose(Material material, Vector3 centre, Color tint)
    {
        var count = Loose.Triangles.Length - looseIndicesUsed;
        if (count > 0)
            Add(new DrawCall(null, material, Matrix4x4.Identity, tint, looseIndicesUsed, count), centre);
        looseIndicesUsed += count;
    }

    internal void Begin(Viewpoint view)
    {
        View = view;
        (frustum, eye, forward) = (new Frustum(view.WorldToClip), view.Position, view.Forward);
        items.Clear();
        sortKeys.Clear();
        reveals.Clear();
        Loose.Clear();
        looseIndicesUsed = 0;
    }

    internal void Sort() => CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(items));

    private void Add(in DrawCall item, Vector3 centre)
    {
        const double TieBreak = 1e-5;
        var material = item.Material;
        double distance = Vector3.Dot(centre - eye, forward);
        var key = material.Blending == Blending.Opaque ? distance : BlendingStep - distance;
        sortKeys.Add(
            key + (material.OnTop ? 2 * BlendingStep : 0) + material.Order * OrderStep + items.Count * TieBreak
        );
        items.Add(item);
    }

    private static bool DependsOnSight(Renderer renderer) =>
        renderer.Material.Blending != Blending.Reveal && Concealment.Over(renderer.Object) is not null;

    private void IncludeWhatIsSeen(SightMask sight)
    {
        sight.Refresh(this);
        Concealment.JudgeAll(sight);
        foreach (var renderer in awaitingSight)
        {
            if (!Concealment.Hides(renderer.Object))
                Include(renderer);
        }
        awaitingSight.Clear();
    }

    private void Include(Renderer renderer)
    {
        try
        {
            renderer.Draw(this);
        }
        catch (Exception fault)
        {
            Log.Exception(fault, renderer);
        }
    }
}
