namespace Plucky.Engine;

// Layout and the HUD look at whole trees of the canvas every frame, and on most frames nothing in them has changed.
// Every change that can move, resize, show, hide or re-measure something stamps its object and all the objects above it
// with the change clock, so that a cache can tell at a glance whether anything in a subtree changed since it looked.
public sealed partial class SceneObject
{
    /// <summary>What the stamps are written with; a reading moves it on, so that later changes stamp later.</summary>
    private static int changeClock = 1;

    /// <summary>The clock when this object, or one below it, last changed.</summary>
    private int changedAt;

    /// <summary>
    /// Reads the change clock, for a cache about to look at some subtrees: whatever changes in one of them from now on
    /// makes <see cref="HasChangedSince"/> true for its root.
    /// </summary>
    public static int ReadChangeClock() => changeClock++;

    /// <summary>Whether this object, or anything below it, has changed since a reading of the change clock.</summary>
    /// <remarks>It counts what places, sizes, shows, measures or draws a part of the canvas, and any change of a tree's shape.</remarks>
    public bool HasChangedSince(int reading) => changedAt > reading;

    /// <summary>Stamps this object and the ones above it, as far as one already stamped since the last reading.</summary>
    internal void MarkChanged()
    {
        // Whatever was stamped since the last reading had all its ancestors stamped too, unless it has been moved to
        // another parent since, which stamps the new ones without stopping.
        for (var node = this; node is not null && node.changedAt != changeClock; node = node.Parent)
            node.changedAt = changeClock;
    }

    /// <summary>Stamps this object and every one above it: for a change of parents.</summary>
    private void MarkChangedUpward()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.changedAt = changeClock;
    }
}
