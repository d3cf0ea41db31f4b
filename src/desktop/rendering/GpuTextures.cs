using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>The graphics card's copies of the engine's textures.</summary>
public sealed class GpuTextures
{
    // Portraits are drawn at twice the size asked for, and mipmaps serve the smaller sizes they are shown at.
    private const int ModelDetail = 2;

    private readonly GpuCache<Texture, GpuTexture> copies = new(Allocate);
    private readonly Action<ModelPicture, DrawTarget> drawModel;

    internal GpuTextures(Action<ModelPicture, DrawTarget> drawModel) => this.drawModel = drawModel;

    /// <summary>
    /// The texture with its top row first. Asking for a model's picture the first time draws it, which resets the render
    /// target and state: ask for all textures before starting to draw with them.
    /// </summary>
    public Texture2D Get(Texture texture)
    {
        var copy = copies[texture];
        if (texture is Picture picture && copy.Version != picture.Version && !picture.Pixels.IsEmpty)
        {
            copy.Version = picture.Version;
            copy.Write(picture.Pixels);
            DrawTally.Copied(picture.Pixels.Length);
            picture.Copied();
        }
        else if (texture is ModelPicture model && copy.Version < 0)
        {
            Develop(model, copy);
        }
        return copy.Handle;
    }

    internal FrameBuffer BufferOf(RenderTexture texture)
    {
        var copy = copies[texture];
        return copy.Buffer ??= new FrameBuffer(copy.Handle, smooth: texture.DepthBits > 0 && !Gl.IsSoftware);
    }

    internal void Free(Texture texture) => copies.Free(texture);

    internal void FreeUnused() => copies.FreeUnused();

    /// <summary>
    /// How many times the size asked for the card keeps a portrait at. A window no taller than the interface's own
    /// measure shows it no larger than asked for, so the mipmaps below its full size are all that is ever read: it is
    /// kept at that size, a quarter of the memory, and its mipmaps come out the same. Only a taller window reads the
    /// full size, and keeps it.
    /// </summary>
    private static int KeptDetail => Raylib.GetRenderHeight() > Canvas.Height ? ModelDetail : 1;

    private static GpuTexture Allocate(Texture texture)
    {
        var detail = texture is ModelPicture ? KeptDetail : 1;
        return new GpuTexture(texture.Width * detail, texture.Height * detail, texture.Repeats);
    }

    private void Develop(ModelPicture model, GpuTexture copy)
    {
        copy.Version = 0;
        var (width, height) = (model.Width * ModelDetail, model.Height * ModelDetail);
        if (copy.Handle.Width == width)
        {
            using var buffer = new FrameBuffer(copy.Handle, smooth: false);
            Log.Guard(() => drawModel(model, buffer.Target));
        }
        else
        {
            // Halving the full size is what making its first mipmap does, so the rest come out as they would.
            using var full = new GpuTexture(width, height);
            using (var buffer = new FrameBuffer(full.Handle, smooth: false))
            {
                Log.Guard(() => drawModel(model, buffer.Target));
                var halved = Rlgl.LoadFramebuffer();
                Rlgl.FramebufferAttach(
                    halved,
                    copy.Handle.Id,
                    FramebufferAttachType.ColorChannel0,
                    FramebufferAttachTextureType.Texture2D,
                    0
                );
                Rlgl.BindFramebuffer(FrameBuffer.ReadSide, buffer.Target.Buffer);
                Rlgl.BindFramebuffer(FrameBuffer.DrawSide, halved);
                Gl.CopyColorHalved(width, height);
                Rlgl.UnloadFramebuffer(halved);
            }
        }
        copy.MakeMipmaps();
    }
}
