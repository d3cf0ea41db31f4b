namespace Plucky.Engine;

/// <summary>A component that occupies a rectangle of the canvas.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public UiRect Rect => field ??= Object.GetOrAdd<UiRect>();
}
