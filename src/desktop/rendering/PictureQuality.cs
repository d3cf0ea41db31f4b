namespace Plucky.Desktop;

/// <summary>How finely the world is drawn, from best to quickest. The interface is always sharp.</summary>
public enum PictureQuality
{
    /// <summary>At the window's resolution, with multisampled edges.</summary>
    Smooth,

    /// <summary>With a filter over the edges: multisampling doubles a software renderer's frame time.</summary>
    Softened,

    /// <summary>With edges as they fall.</summary>
    Plain,

    /// <summary>No finer than the game's own screen, however large the window.</summary>
    Coarse,
}
