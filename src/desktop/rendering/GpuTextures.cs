using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>The graphics card's copies of the engine's textures.</summary>
public sealed class GpuTextures
{
    // Portraits are often shown larger than asked for, on big windows, and mipmaps serve the smaller sizes.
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

    private static GpuTexture Allocate(Texture texture)
    {
        var detail = texture is ModelPicture ? ModelDetail : 1;
        return new GpuTexture(texture.Width * detail, texture.Height * detail, texture.Repeats);
    }

    private void Develop(ModelPicture model, GpuTexture copy)
    {
        copy.Version = 0;
        using var buffer = new FrameBuffer(copy.Handle, smooth: false);
        Log.Guard(() => drawModel(model, buffer.Target));
        copy.MakeMipmaps();
    }
}
