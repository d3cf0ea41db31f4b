namespace Plucky.Engine;

/// <summary>How the scene that is being loaded will be seen, for what it shows to be rehearsed before it is there.</summary>
/// <param name="View">A view like its camera's, whose lens decides which outlines and meshes are drawn.</param>
/// <param name="UnderSight">Whether its camera dims what its characters cannot see.</param>
/// <param name="Clearing">Whether its camera opens a window through what stands in front of its subject.</param>
public readonly record struct RehearsalView(Viewpoint View, bool UnderSight, bool Clearing);

public sealed partial class DrawQueue
{
    /// <summary>Set when templates are rehearsed for a scene that is being loaded, until a picture takes them.</summary>
    public static RehearsalView? Ahead { get; private set; }

    /// <summary>
    /// What only the loading frames draw ahead, for kinds of surface that the scene makes too late for them: nothing
    /// draws copies of these, so the scene's first picture does not rehearse them.
    /// </summary>
    private static readonly List<Renderer> StandIns = [];

    /// <summary>
    /// Has the next picture rehearse what copies of these templates will draw, as it does a scene's newcomers: their
    /// meshes are built on the other cores, put on the graphics card and drawn once with their shaders far outside the
    /// picture. Whatever a match makes only once it is under way is best shown this way while its scene loads, and not
    /// on the frame when it first appears. Nothing happens without a graphics device, where nothing would be drawn.
    /// </summary>
    /// <param name="ahead">
    /// How the scene that is being loaded will see them: a device may then draw them that way in the loading frames,
    /// where nothing shows, so that the scene's first picture finds its shaders made for it.
    /// </param>
    /// <param name="standIns">
    /// Drawn in those frames only, in place of what the scene will make of its own. A ground stand-in's chart is not the
    /// one that the first picture lays, and rehearsed there it would have a shader made that nothing else draws with.
    /// </param>
    public static void RehearseTemplates(
        IEnumerable<Template> templates,
        RehearsalView? ahead = null,
        IEnumerable<Template>? standIns = null
    )
    {
        if (Graphics.Device is null)
            return;
        foreach (var template in templates)
            Renderer.Newcomers.AddRange(template.Root.GetAllInChildren<Renderer>(includeInactive: true));
        StandIns.Clear();
        if (ahead is not null)
        {
            foreach (var template in standIns ?? [])
                StandIns.AddRange(template.Root.GetAllInChildren<Renderer>(includeInactive: true));
        }
        Ahead = ahead;
    }

    /// <summary>
    /// Fills the queue with one rehearsal call for each kind of surface among the newcomers, as <see cref="Ahead"/>
    /// sees them and in front of its view, for a picture that leaves every pixel as it was: what a renderer compiles
    /// for a picture depends on the kinds of surface in it, not on how many there are. The newcomers stay for the
    /// scene's first picture to rehearse as ever. False, and the queue is left alone, when nothing is waiting.
    /// </summary>
    public bool CollectAhead(out RehearsalView view)
    {
        view = Ahead.GetValueOrDefault();
        if (Ahead is null || Renderer.Newcomers.Count + StandIns.Count == 0)
            return false;
        Ahead = null;
        Begin(view.View);
        kindsAhead = [];
        try
        {
            foreach (var renderer in Renderer.Newcomers.Concat(StandIns))
            {
                if (renderer.Exists())
                    Log.Guard(() => renderer.Rehearse(this), renderer);
            }
        }
        finally
        {
            kindsAhead = null;
            StandIns.Clear();
        }
        Sort();
        return items.Count > 0;
    }

    /// <summary>What decides the shaders that a surface is drawn with, and the state they are drawn in.</summary>
    private readonly record struct SurfaceKind(
        string Shader,
        Blending Blending,
        bool IsTextured,
        int Textures,
        bool IsOutlined,
        bool IsDoubleSided,
        bool IsOnTop,
        bool IgnoresSight,
        bool CutsAway
    )
    {
        public SurfaceKind(Material material)
            : this(
                material.Shader,
                material.Blending,
                material.Texture is not null,
                material.Textures.Count,
                material.Outline > 0,
                material.DoubleSided,
                material.OnTop,
                material.IgnoresSight,
                material.CutsAway
            ) { }
    }
}
