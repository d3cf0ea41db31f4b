namespace Plucky.Engine;

/// <summary>The callbacks of a <see cref="Component"/>.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Focus,
    Pause,
    Quit,
}
