using Raylib_cs;
using Material = Plucky.Engine.Material;
using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop.Tests;

/// <summary>
/// Develops a model's picture in the real window, of the first size, no taller than the interface's measure, and
/// prints the size the card keeps it at; then draws the same model at twice that size and prints "the mean" if every
/// channel of the kept picture is within a level of the mean of the four pixels it covers there.
/// </summary>
internal static class PortraitProbe
{
    private const int Size = 64;

    public static void Run(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        using var window = new GameWindow();
        var world = new WorldRenderer();
        var model = new ModelPicture(Ball, Size, Size);
        var kept = world.Textures.Get(model);
        Console.WriteLine($"{kept.Width}x{kept.Height}");

        using var full = new GpuTexture(2 * Size, 2 * Size);
        using (var buffer = new FrameBuffer(full.Handle, smooth: false))
            world.DrawModel(model, buffer.Target);
        var large = Pixels(full.Handle);
        var small = Pixels(kept);
        var most = 0f;
        for (var y = 0; y < Math.Min(Size, kept.Height); y++)
        for (var x = 0; x < Math.Min(Size, kept.Width); x++)
        for (var channel = 0; channel < 4; channel++)
        {
            int At(int column, int row) => large[(row * 2 * Size + column) * 4 + channel];
            var mean = (At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1)) / 4f;
            most = Math.Max(most, MathF.Abs(small[(y * kept.Width + x) * 4 + channel] - mean));
        }
        Console.WriteLine(most <= 1 ? "the mean" : $"off by {most:0.00}");
    }

    private static byte[] Pixels(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        var pixels = new byte[texture.Width * texture.Height * 4];
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            var color = Raylib.GetImageColor(image, x, y);
            var at = (y * texture.Width + x) * 4;
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (color.R, color.G, color.B, color.A);
        }
        Raylib.UnloadImage(image);
        return pixels;
    }

    private static SceneObject Ball()
    {
        var ball = new SceneObject("Ball");
        ball.Add(new MeshRenderer { Mesh = Mesh.Sphere, Material = Material.Toon() });
        return ball;
    }
}
