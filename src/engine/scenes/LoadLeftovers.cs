using System.Runtime;

namespace Plucky.Engine;

/// <summary>
/// A level's load leaves tens of megabytes behind: the pieces its scenery was merged from, the channels its ground was
/// painted from, the scratch of its navigation meshes. The collector would keep all that room, so once a scene from a
/// loading screen has drawn its first picture, the leftovers are collected in one go, the heap compacted and the room
/// handed back, before the match's own first uses of the graphics driver ask for more.
/// </summary>
internal static class LoadLeftovers
{
    private static bool isDue;

    /// <summary>Only with a window: without one nobody waits on memory, and matches follow each other at full speed.</summary>
    public static void ExpectAfterFirstPicture() => isDue = App.HasWindow;

    /// <summary>
    /// Right after a frame is drawn, when a software renderer is still filling its pixels on the other cores, which the
    /// collection does not stop.
    /// </summary>
    public static void CollectIfDue()
    {
        if (!isDue)
            return;
        isDue = false;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
