using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Plucky.Engine.Color;
using DrawCall = Plucky.Engine.DrawCall;
using Material = Plucky.Engine.Material;
using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop;

/// <summary>Draws a queue: solid surfaces, their outlines, the sky behind them, and then what is see-through.</summary>
internal sealed partial class WorldRenderer
{
    // Thinner outlines only shimmer, and leaving them out halves the triangles of the map view.
    private const float ThinnestOutlinePixels = 0.4f;
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// How many triangles of the solid surfaces, or of their outlines, a software renderer is handed at a time. Each
    /// batch handed over costs the fill threads a little of its own, so a match frame's forty-odd thousand of each go
    /// in about three.
    /// </summary>
    private const int TrianglesABatch = 16_000;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(static _ => new GpuMesh());
    private readonly GpuMesh loose = new();

    // A software renderer finishes the last picture before it lets a texture that the picture reads be rewritten, which
    // keeps it from drawing one frame while the next is being placed; so the mask takes turns between two textures.
    // Rewritten, even the one that the last picture did not read kept this thread waiting for the other cores to finish
    // the last frame's softening and interface, where it could be placing the world meanwhile; so each frame's mask is
    // written into a new texture, which takes the place of the one two frames back.
    private readonly GpuTexture[] sightMasks = [NewSightMask(), NewSightMask()];
    private int sightTurn;

    // The mask's cells, each in all four channels: the software renderer filters a texture of four bytes a texel along
    // a quicker path than one of a single byte, and every solid pixel of a match reads the mask.
    private readonly uint[] sightTexels = new uint[SightMask.Columns * SightMask.Rows];
    private readonly ShaderLibrary shaders = new();
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private WorldPass pass;
    private Viewpoint view;

    public WorldRenderer() => Textures = new GpuTextures(DrawModel);

    public GpuTextures Textures { get; }

    private GpuTexture SightMaskTexture => sightMasks[sightTurn];

    private static GpuTexture NewSightMask() => new(SightMask.Columns, SightMask.Rows);

    public void Draw(DrawQueue queue, in WorldPass settings)
    {
        Prepare(queue, settings);
        Draw(queue);
    }

    /// <summary>
    /// Copies to the card what a queue's pass needs that it does not hold yet (textures, the sight mask, the chart
    /// laid under it, the loose triangles and the meshes), ahead of <see cref="Draw(DrawQueue)"/>: where the driver
    /// takes the calls on a thread of its own, each copy waits for that thread to finish what it was handed before.
    /// </summary>
    public void Prepare(DrawQueue queue, in WorldPass settings)
    {
        PrepareTextures(queue);
        (pass, view) = (settings, queue.View);
        Upload(queue);
        if (FrameRenderer.IsDriverThreaded)
        {
            FinishLayingSightChart();
            CopyMeshes(queue);
        }
    }

    /// <summary>Draws a queue that <see cref="Prepare"/> was given last.</summary>
    public void Draw(DrawQueue queue)
    {
        Begin();
        var calls = queue.Items;
        var solid = 0;
        while (solid < calls.Length && calls[solid].Material is { Blending: Blending.Opaque, OnTop: false })
            solid++;

        Rlgl.DisableColorBlend();
        // A software renderer fills pixels on the other cores, and starts on a batch only once it is handed over:
        // handed over whole, the surfaces would leave those cores idle while this one places them all.
        var batch = 0;
        foreach (ref readonly var call in calls[..solid])
            HandOverIfFull(ref batch, Draw(call, ink: false) / 3);

        // The same goes for the last of them while this one places the outlines.
        HandOver(ref batch);
        // The outlines go in batches as well: the driver holds every triangle of a batch, with what it set up to fill
        // it, until the batch is filled, and the outlines' forty-odd thousand in one were the most of it at a time.
        foreach (ref readonly var call in calls[..solid])
        {
            if (ShowsOutline(call.Material))
                HandOverIfFull(ref batch, Draw(call, ink: true) / 3);
        }
        // And the last of them while this one draws the sky and what is see-through.
        HandOver(ref batch);
        if (pass.Sky is not null)
            Cover(pass.Sky, pass.Target);

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // Changing the blend mode makes Raylib unbind whatever shader was in use.
        (program, material) = (null, null);
        Rlgl.DisableDepthMask();
        foreach (ref readonly var call in calls[solid..])
            DrawOver(call);
        FinishLayingSightChart();
        End();
    }

    private static void HandOverIfFull(ref int batch, int triangles)
    {
        batch += triangles;
        if (batch >= TrianglesABatch)
            HandOver(ref batch);
    }

    private static void HandOver(ref int batch)
    {
        if (Gl.IsSoftware)
            Gl.Flush();
        batch = 0;
    }

    /// <summary>Stretches a texture over a target, through a material's shader or as it is.</summary>
    public void Blit(Texture2D source, DrawTarget target, Material? effect = null)
    {
        if (effect is not null)
            PrepareTextures(effect);
        target.Bind();
        Rlgl.DisableColorBlend();
        Cover(effect ?? Copying, target, source);
        End();
    }

    /// <summary>Copies the mesh to the card now, as its first drawing would.</summary>
    public void Copy(Mesh mesh) => meshes[mesh].Follow(mesh);

    public void FreeUnused()
    {
        meshes.FreeUnused();
        Textures.FreeUnused();
    }

    internal void DrawModel(ModelPicture model, DrawTarget target)
    {
        var queue = new DrawQueue();
        model.Compose(queue);
        Draw(queue, new WorldPass(target, SceneLight.Studio(queue.View), Color.Clear) { AllSeen = true });
    }

    private void Upload(DrawQueue queue)
    {
        FinishLayingSightChart();
        if (!queue.Loose.Triangles.IsEmpty)
            loose.Upload(queue.Loose.Vertices, queue.Loose.Triangles);
        if (pass.Sight is { } sight)
        {
            sightTurn = (sightTurn + 1) % sightMasks.Length;
            SightMaskTexture.Renew();
            var cells = sight.Cells;
            for (var i = 0; i < cells.Length; i++)
                sightTexels[i] = cells[i] * 0x01010101u;
            SightMaskTexture.Write(MemoryMarshal.AsBytes(sightTexels.AsSpan()));
            StartLayingSightChart(queue, sight);
        }
        else
        {
            laidChart = null;
        }
    }

    private void Begin()
    {
        pass.Target.Bind();
        var color = pass.Background?.Pack() ?? 0;
        Rlgl.ClearColor((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
        Gl.Clear(color: pass.Background is not null, depth: true);
        Rlgl.EnableDepthTest();
    }

    /// <summary>Puts back the state that Raylib's own drawing expects.</summary>
    private void End()
    {
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        (program, material) = (null, null);
    }

    private bool ShowsOutline(Material surface)
    {
        var isOrthographic = view.Lens.M34 == 0;
        var pixelsPerUnit = view.Lens.M22 * pass.Target.Area.Height / 2;
        return surface.Outline > 0 && (!isOrthographic || surface.Outline * pixelsPerUnit >= ThinnestOutlinePixels);
    }

    private void DrawOver(in DrawCall call)
    {
        if (call.Material.OnTop)
            Rlgl.DisableDepthTest();
        if (call.Material.Blending == Blending.Opaque && ShowsOutline(call.Material))
            Draw(call, ink: true);
        Draw(call, ink: false);
    }

    /// <returns>How many indices it drew.</returns>
    private int Draw(in DrawCall call, bool ink)
    {
        // The chart is laid beside the surfaces drawn before the ground, and the ground waits for it.
        if (call.Material.SightChart is not null)
            FinishLayingSightChart();
        var shader = Use(call, ink);
        shader.Set("placement", call.Placement);
        shader.Set("normalPlacement", call.Placement.ForNormals());
        shader.Set("tint", (call.Material.Color * call.Tint).ToVector());
        if (call.Material.DoubleSided && !ink)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            // Our front faces run clockwise, which makes them OpenGL's back faces; each reversal swaps that again.
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(ink ^ call.Placement.Mirrors() ^ (pass.Target.Upwards < 0) ? CullBack : CullFront);
        }

        if (call.Mesh is null)
        {
            loose.Draw(call.FirstIndex, call.IndexCount);
            RehearseCutAwayTwin(loose, call.FirstIndex, call.IndexCount);
            return call.IndexCount;
        }
        var mesh = Follow(call.Mesh, call.Placement);
        var count = call.IndexCount > 0 ? Math.Min(call.IndexCount, mesh.IndexCount(ink)) : mesh.IndexCount(ink);
        mesh.Draw(0, count);
        RehearseCutAwayTwin(mesh, 0, count);
        return count;
    }

    private void CopyMeshes(DrawQueue queue)
    {
        foreach (ref readonly var call in queue.Items)
        {
            if (call.Mesh is not null)
                Follow(call.Mesh, call.Placement);
        }
    }

    /// <summary>The card's copy of the mesh, or of the copy of it that is drawn at that placement, brought up to date.</summary>
    private GpuMesh Follow(Mesh whole, in Matrix4x4 placement)
    {
        var shape = Detailed(whole, placement);
        // The whole mesh is kept ready too, so that a close-up does not have to wait for it.
        if (shape != whole)
            meshes[whole].Follow(whole);
        var mesh = meshes[shape];
        mesh.Follow(shape);
        return mesh;
    }

    private void Cover(Material surface, DrawTarget target, Texture2D? source = null)
    {
        (program, material) = (shaders.Get(surface.Shader, ShaderFeatures.Screen), null);
        program.Use();
        program.Set("upwards", target.Upwards);
        program.Set("time", Time.Seconds);
        SetOwnValues(program, surface, readsWholeChart: false);
        if (source is { } picture)
            program.Set(Material.MainTexture, picture, MainSlot);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }
}
