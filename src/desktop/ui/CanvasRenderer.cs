using Raylib_cs;
using Material = Plucky.Engine.Material;

namespace Plucky.Desktop;

/// <summary>Draws the interface over the window's picture.</summary>
internal sealed class CanvasRenderer
{
    private const string PlainShader = "canvas";

    /// <summary>
    /// What the interface may first draw with only once a match is under way: the hurt frame's rim is coloured at its
    /// corners and reads no picture, and nothing that a match shows before it does so; the match's screen, which the
    /// first picture shows, draws its pictures, some of them in rounded clips, where a loading screen from a blank
    /// start draws none.
    /// </summary>
    private static readonly ShaderFeatures[] DrawnLater =
    [
        ShaderFeatures.Canvas,
        ShaderFeatures.Canvas | ShaderFeatures.Textured,
        ShaderFeatures.Canvas | ShaderFeatures.Textured | ShaderFeatures.RoundClip,
    ];

    private readonly DrawList list = new();
    private readonly ShaderLibrary shaders = new();
    private readonly CanvasBatcher batcher;
    private readonly SvgDrawings drawings;
    private SceneLoad? warmedFor;
    private bool isLaterRehearsed;

    public CanvasRenderer(GpuTextures textures, SvgDrawings drawings)
    {
        this.drawings = drawings;
        var fonts = new Fonts();
        Typesetting.Metrics = fonts;
        batcher = new CanvasBatcher(textures, fonts, drawings);
    }

    /// <summary>
    /// Lays out and rasterises what the interface shows, without drawing it yet: the host calls this while the world's
    /// picture is still being filled in, which a software renderer does on other cores.
    /// </summary>
    public void Prepare(Viewport viewport)
    {
        WarmUpForLoad();
        list.Collect();
        batcher.Fill(list, new Vector2(viewport.Width, viewport.Height) / Canvas.Size);
        RehearseLater();
    }

    /// <summary>Copies what <see cref="Prepare"/> laid out to the card, as drawing it would.</summary>
    public void Upload() => batcher.Quads.Upload();

    /// <summary>Draws what <see cref="Prepare"/> laid out, over the window's picture.</summary>
    public void Draw(Viewport viewport)
    {
        var pixels = new Vector2(viewport.Width, viewport.Height);
        var batches = batcher.Batches;
        if (batches.Count == 0)
            return;

        Begin(viewport);
        for (var i = 0; i < batches.Count; i++)
        {
            var end = i + 1 < batches.Count ? batches[i + 1].FirstQuad : batcher.Quads.Count;
            Scissor(batches[i].Clip.Bounds, viewport, pixels / Canvas.Size);
            UseShader(batches[i], pixels);
            batcher.Quads.Draw(batches[i].FirstQuad, end - batches[i].FirstQuad);
        }
        End();
    }

    /// <summary>
    /// The drawings that the content registered after they were first read ahead are parsed behind the loading screen,
    /// rather than in the frame of the match that first shows them.
    /// </summary>
    private void WarmUpForLoad()
    {
        if (Scenes.LoadingInBackground is not { } load || load == warmedFor)
            return;
        warmedFor = load;
        Task.Run(drawings.ReadAhead);
    }

    /// <summary>
    /// A software renderer links a program, and builds its machine code for the state that it draws in, when it first
    /// draws with it: some ten milliseconds and a hundred kilobytes of source text, which fell on the match's frame
    /// that first showed the hurt frame. Behind the loading screen, each such program draws a clear pixel instead.
    /// </summary>
    private void RehearseLater()
    {
        if (isLaterRehearsed || !Gl.IsSoftware || Scenes.LoadingInBackground is null)
            return;
        isLaterRehearsed = true;
        foreach (var features in DrawnLater)
        {
            if (!shaders.Has((PlainShader, features)))
                batcher.AddUnseen(features);
        }
    }

    private static void Scissor(Rect open, Viewport viewport, Vector2 scale)
    {
        var min = Vector2.Round(open.Min * scale);
        var size = Vector2.Round(open.Max * scale) - min;
        Rlgl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    private static void End()
    {
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private void Begin(Viewport viewport)
    {
        new DrawTarget(0, viewport).Bind();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        batcher.Quads.Upload();
    }

    private void UseShader(in CanvasBatch batch, Vector2 pixels)
    {
        var scale = pixels / Canvas.Size;
        var shader = shaders.Get(batch.Material?.Shader ?? PlainShader, batch.Features);
        shader.Use();
        shader.Set("viewport", new Vector4(pixels, 0, 0));
        shader.Set(Material.MainTexture, batch.Texture, 0);
        if (batch.Material != null)
            shader.SetOwnValues(batch.Material.Values);
        if (batch.Clip is not { Radius: > 0, Rounded: var frame })
            return;

        var reach = frame.Size * scale / 2;
        shader.Set("clipFrame", new Vector4(frame.Centre * scale, reach.X, reach.Y));
        shader.Set("clipRadius", MathF.Min(batch.Clip.Radius * scale.Y, MathF.Min(reach.X, reach.Y)));
    }
}
