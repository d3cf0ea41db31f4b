namespace Plucky.Game;

/// <summary>
/// Marks what toasts stand clear of while it shows, such as the nest and the words of a list that has nothing to
/// list: a toast over it hid the very thing the player was to read.
/// </summary>
public sealed class ToastsKeepClear : Component
{
    private static readonly List<ToastsKeepClear> enabled = [];

    /// <summary>Adds the parts of the marked things that show on screen now.</summary>
    public static void AddShown(List<Rect> covered)
    {
        // A run that ended without taking its scene down leaves none behind for the next.
        enabled.RemoveAll(mark => !mark.Exists());
        // By index: through its interface a list hands out a new enumerator, and this runs every frame.
        for (var i = 0; i < enabled.Count; i++)
        {
            if (HitTest.VisibleArea(enabled[i].Object) is { } area)
                covered.Add(area);
        }
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
