using System.Runtime;

namespace Plucky.Engine;

/// <summary>
/// A level's load leaves tens of megabytes behind: the pieces its scenery was merged from, the channels its ground was
/// painted from, the scratch of its navigation meshes. The collector would keep all that room, so before a scene from a
/// loading screen draws its first picture, the leftovers are collected in one go, the heap compacted and the room
/// handed back: the graphics driver asks for tens of megabytes more while it sets up that picture and the next ones.
/// </summary>
internal static class LoadLeftovers
{
    private static bool isDue;

    /// <summary>Only with a window: without one nobody waits on memory, and matches follow each other at full speed.</summary>
    public static void ExpectBeforeFirstPicture() => isDue = App.HasWindow;

    /// <summary>
    /// As a scene from a loading screen has been built, before its components start: the build's garbage is collected
    /// and the collector's room handed back, so that the start does not run on top of it. Left to the young
    /// collections of the start, it kept the collector holding some thirty megabytes more than it had in use through
    /// that frame, with the workers' garbage on top, and that frame held more than the match would.
    /// </summary>
    public static void CollectBuildIfDue()
    {
        if (isDue)
            CollectAll();
    }

    /// <summary>Just before the first picture.</summary>
    public static void CollectIfDue()
    {
        if (!isDue)
            return;
        isDue = false;
        var sceneries = Scenes.FindAll<Scenery>(includeInactive: true);
        foreach (var scenery in sceneries)
            CopyLettingGo(scenery, heldOutside: false);
        CollectAll();
        // After the collection, so that the driver's copies of the meshes (some six megabytes in a level) do not come
        // on top of the heap at its fullest; the vertices they let go of are then collected again.
        if (CopyNewcomersMeshes())
            CollectAll();
        foreach (var scenery in sceneries)
            CopyLettingGo(scenery, heldOutside: true);
        Graphics.Device?.ReturnFreeRoom();
    }

    /// <summary>
    /// The first picture rehearses every new renderer's meshes, and so copies them to the card, which lets go of them
    /// (<see cref="Mesh.Copied"/>): copied here instead, and collected once more, the room they took is not held for
    /// the whole match by a collector that has nothing else to do (some five megabytes in a level). Returns whether it
    /// copied any.
    /// </summary>
    private static bool CopyNewcomersMeshes()
    {
        if (Graphics.Device is not { } device)
            return false;
        var copied = false;
        foreach (var mesh in DrawQueue.MeshesOfNewcomers())
        {
            if (!mesh.HasTriangles)
                continue;
            device.Copy(mesh);
            // And the coarser copy that play zoom draws, as the first picture would.
            if (mesh.Detailed(Mesh.PlayPixelsPerUnit) is var played && played != mesh)
                device.Copy(played);
            copied = true;
        }
        return copied;
    }

    private static void CollectAll()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Its pictures that only the graphics card needs go there: those held in the collector's heap before the
    /// collection, so that their pixels are collected too, and those held outside it after it, as their pixels go back
    /// to the system at once anyway. Copied before, such a picture came on top of the heap at its fullest, with its
    /// pixels and the driver's copy of them both held for a moment. That waits for the scenery to be merged, which the
    /// first picture would wait for anyway.
    /// </summary>
    private static void CopyLettingGo(Scenery scenery, bool heldOutside)
    {
        if (scenery.Plan is not { } plan || Graphics.Device is not { } device)
            return;
        foreach (var (_, material) in plan.Chunks(scenery.Material))
        {
            foreach (var texture in material.Textures.Values)
            {
                if (texture is Picture { IsLetGoOnceCopied: true } picture && picture.IsHeldOutside == heldOutside)
                    device.Copy(picture);
            }
        }
    }
}
