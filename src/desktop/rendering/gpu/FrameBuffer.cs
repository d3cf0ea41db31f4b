/*
 * Wraps a caller's texture in a frame buffer, to be drawn into through Target. When smooth,
 * drawing lands in a second, multisampled buffer, and the texture shows it only after Resolve has
 * copied the colour across. Dispose frees the buffers and their storage but leaves the texture to
 * its owner.
 */
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Lets things be drawn into a texture, with a depth buffer and, if asked, with smooth edges.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private const int Samples = 4;
    internal const uint ReadSide = 0x8CA8;
    internal const uint DrawSide = 0x8CA9;

    private readonly uint resolved = Rlgl.LoadFramebuffer();
    private readonly uint drawn;
    private readonly uint sampledColor;

    public FrameBuffer(Texture2D texture, bool smooth)
    {
        Area = new Viewport(0, 0, texture.Width, texture.Height);
        Rlgl.FramebufferAttach(
            resolved,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // Without smoothing both ids are the same, which IsSmooth tests and which keeps Dispose
        // from unloading one buffer twice.
        drawn = smooth ? Rlgl.LoadFramebuffer() : resolved;
        if (smooth)
            sampledColor = Attach(FramebufferAttachType.ColorChannel0, Samples);
        Attach(FramebufferAttachType.Depth, smooth ? Samples : 0);
    }

    public Viewport Area { get; }
    public bool IsSmooth => drawn != resolved;
    public DrawTarget Target => new(drawn, Area);

    /// <summary>Makes what has been drawn readable from the texture.</summary>
    public void Resolve()
    {
        if (!IsSmooth)
            return;
        // Both bindings stay changed afterwards, so the next target must be bound before more
        // drawing.
        Rlgl.BindFramebuffer(ReadSide, drawn);
        Rlgl.BindFramebuffer(DrawSide, resolved);
        Gl.CopyColor(Area.Width, Area.Height);
    }

    // Raylib frees a frame buffer's depth along with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(drawn);
        if (!IsSmooth)
            return;
        Rlgl.UnloadFramebuffer(resolved);
        // Unlike the depth, the multisampled colour storage has to be deleted by its own id.
        Gl.DeleteRenderbuffer(sampledColor);
    }

    private uint Attach(FramebufferAttachType role, int samples)
    {
        // Reads Area and drawn, so the constructor must set both first.
        var storage = Gl.CreateRenderbuffer(Area.Width, Area.Height, samples, role == FramebufferAttachType.Depth);
        Rlgl.FramebufferAttach(drawn, storage, role, FramebufferAttachTextureType.Renderbuffer, 0);
        return storage;
    }
}
