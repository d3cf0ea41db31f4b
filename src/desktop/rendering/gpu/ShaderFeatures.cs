namespace Plucky.Desktop;

/// <summary>What a shader is compiled with. A software renderer pays for every texture read, so unused ones are left out.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Sight = 2,

    /// <summary>The outline pass: the shader's vertex stage, in ink.</summary>
    Ink = 4,

    /// <summary>Covers the whole picture instead of drawing a mesh.</summary>
    Screen = 8,

    /// <summary>Draws quads of the interface.</summary>
    Canvas = 16,

    /// <summary>Inside a mask with round corners.</summary>
    RoundClip = 32,

    /// <summary>The texture's colours have yet to be multiplied by its alpha.</summary>
    StraightAlpha = 64,

    /// <summary>Opens a window through the surface in front of the camera's subject.</summary>
    CutAway = 128,

    /// <summary>Darkens the picture's corners, unless a pass over the finished picture does that once for each pixel.</summary>
    Vignette = 256,

    /// <summary>Reads the ground chart and the sight mask from one texture, which the frame lays under the view.</summary>
    SightChart = 512,
}
