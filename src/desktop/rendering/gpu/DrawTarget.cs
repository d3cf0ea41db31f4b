using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Where drawing goes: an area of a frame buffer, or of the window when the buffer is 0.</summary>
internal readonly record struct DrawTarget(uint Buffer, Viewport Area)
{
    /// <summary>Textures are drawn upside down, which leaves their top row first like any picture's.</summary>
    public float Upwards => Buffer == 0 ? 1 : -1;

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Buffer);
        Rlgl.Viewport(Area.X, Area.Y, Area.Width, Area.Height);
    }
}
