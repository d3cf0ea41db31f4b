namespace Plucky.Engine;

/// <summary>How the device is being held.</summary>
public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
    Flat,
}
