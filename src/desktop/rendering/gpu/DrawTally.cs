namespace Plucky.Desktop;

/// <summary>
/// Running counts of what the renderer has asked of the driver, for a benchmark that wants to tell a frame that had more
/// to draw, or something to set up for the first time, from one that was only kept waiting. Only the main thread draws.
/// </summary>
internal static class DrawTally
{
    /// <summary>Draw calls of triangles.</summary>
    public static long Draws { get; private set; }

    public static long Triangles { get; private set; }

    /// <summary>Shader programs compiled and linked.</summary>
    public static long Programs { get; private set; }

    /// <summary>Meshes and pictures copied to the card, not counting what is made anew every frame.</summary>
    public static long Copies { get; private set; }

    /// <summary>Bytes of those copies.</summary>
    public static long CopiedBytes { get; private set; }

    public static void Drew(int indexCount) => (Draws, Triangles) = (Draws + 1, Triangles + indexCount / 3);

    public static void Linked() => Programs++;

    public static void Copied(long bytes) => (Copies, CopiedBytes) = (Copies + 1, CopiedBytes + bytes);
}
