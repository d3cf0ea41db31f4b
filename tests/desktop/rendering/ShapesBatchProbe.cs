namespace Plucky.Desktop.Tests;

/// <summary>
/// Opens the real window, prints the bytes that the card holds for Raylib's batch of shapes, and ends.
/// </summary>
internal static class ShapesBatchProbe
{
    public static void Run()
    {
        using var window = new GameWindow();
        var held = 0L;
        foreach (var (_, _, bytes) in Gl.BuffersOf(GameWindow.ShapesBatch, attributes: 4))
            held += bytes;
        Console.WriteLine(held);
    }
}
