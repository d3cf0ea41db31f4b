namespace Plucky.Engine;

/// <summary>A component that occupies a rectangle of the canvas.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public UiRect Rect => field ??= Object.GetOrAdd<UiRect>();

    /// <summary>Sets what layout measures or arranges by, and tells the caches that look at the tree when it changes.</summary>
    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Object?.MarkChanged();
    }
}
