namespace Plucky.Engine;

/// <summary>The live picture of a device camera. A desktop has none, so nothing here makes one.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height)
{
    /// <summary>How far the picture must turn clockwise, in degrees, to stand upright.</summary>
    public float VideoRotationAngle { get; set; }
}
