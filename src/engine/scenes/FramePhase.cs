namespace Plucky.Engine;

/// <summary>The points in a frame at which an engine system or the host can do its work, in order.</summary>
public enum FramePhase
{
    /// <summary>Before any component runs.</summary>
    Input,

    /// <summary>After updates, routines and delayed calls.</summary>
    Animation,
    Navigation,
    Triggers,

    /// <summary>After the late updates.</summary>
    Layout,
    Draw,
}
