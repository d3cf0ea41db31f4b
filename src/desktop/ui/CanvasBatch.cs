using Raylib_cs;
using Material = Plucky.Engine.Material;

namespace Plucky.Desktop;

/// <summary>A run of quads that can be drawn with one call.</summary>
internal readonly record struct CanvasBatch(
    int FirstQuad,
    Texture2D Texture,
    ShaderFeatures Features,
    Material? Material,
    Clip Clip
)
{
    public bool CanJoin(in CanvasBatch next) =>
        Texture.Id == next.Texture.Id && Features == next.Features && Material == next.Material && Clip == next.Clip;
}
