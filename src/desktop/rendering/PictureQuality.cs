namespace Plucky.Desktop;

/// <summary>How finely the world is drawn, from best to quickest. The interface is always sharp.</summary>
public enum PictureQuality
{
    /// <summary>At the window's resolution, with multisampled edges.</summary>
    Smooth,

    /// <summary>At the window's resolution.</summary>
    Plain,

    /// <summary>No finer than the game's own screen, however large the window.</summary>
    Coarse,
}
