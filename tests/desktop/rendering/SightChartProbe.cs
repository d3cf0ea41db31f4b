namespace Plucky.Desktop.Tests;

/// <summary>
/// Draws, in the real window, a ground under its chart from above: first without sight lines, as a match's first
/// picture is before its lamp is lit, then under them for two seconds. It prints "copied" if the first frames had the
/// whole chart copied to the card (or "not copied"), then "let go" if the card no longer holds it at the end (or
/// "held"). Then it takes the eye out of range and back, and prints "follows" if the slab in the picture's middle went
/// dim and came back as it was, which every frame's mask, written anew, has to make it do (or the three colours), and
/// quits.
/// </summary>
internal static class SightChartProbe
{
    private const int FramesWithoutSight = 3;
    private const int FramesUnderSight = 120;
    private const int FramesToSettle = 30;

    private static readonly Vector2 Origin = new(-10, -10);
    private static GameWindow window = null!;

    public static void Run(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        using var shown = window = new GameWindow();
        Scenes.Register("ground", BuildScene);
        GameLoop.Start("ground");
        new WindowLoop(window).Run();
        GameLoop.End();
    }

    private static void BuildScene()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 20, 0), EulerAngles = new(90, 0, 0) };
        camera.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 8,
                Near = -99,
            }
        );
        var eye = new SceneObject("Eye");
        var mask = camera.Add(new SightMask { Eye = eye, Enabled = false });
        var chart = new SightChart(Origin, 1, 20, 20);
        var cells = Enumerable.Range(0, 400).Select(cell => (byte)(cell * 7)).ToArray();
        chart.Keep(cells, cells, cells, cells);
        var ground = new Material { Shader = "ground", SightChart = chart };
        ground.SetVector("chartFrame", new Vector4(Origin, 1 / 20f, 1 / 20f));
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, Color.White);
        var floor = new Mesh([Corner(-10, -10), Corner(-10, 10), Corner(10, 10), Corner(10, -10)], [0, 1, 2, 0, 2, 3]);
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = floor, Material = ground });
        // The ground reads the mask from the chart's laid copy; what stands on it reads the mask itself.
        Vertex Top(float x, float z) => new(new Vector3(x, 0.5f, z), Vector3.UnitY, Color.White);
        var slab = new Mesh([Top(-2, -2), Top(-2, 2), Top(2, 2), Top(2, -2)], [0, 1, 2, 0, 2, 3]);
        new SceneObject("Slab").Add(
            new MeshRenderer { Mesh = slab, Material = Material.Toon(Color.White, outline: 0) }
        );
        camera.Add(
            new Watcher
            {
                Mask = mask,
                Chart = chart,
                Eye = eye,
            }
        );
    }

    private sealed class Watcher : Component
    {
        public required SightMask Mask { get; init; }
        public required SightChart Chart { get; init; }
        public required SceneObject Eye { get; init; }

        protected override void OnStart() => StartRoutine(Watch());

        private Routine Watch()
        {
            for (var frame = 0; frame < FramesWithoutSight; frame++)
                yield return Wait.EndOfFrame;
            // The whole copied to the card for those frames.
            Console.WriteLine(Chart.IsWholeOnCard ? "copied" : "not copied");
            Mask.Enabled = true;
            for (var frame = 0; frame < FramesUnderSight; frame++)
                yield return Wait.EndOfFrame;
            Console.WriteLine(Chart.IsWholeOnCard ? "held" : "let go");
            var seen = MiddleColour();
            Eye.Position = new Vector3(1000, 0, 1000);
            for (var frame = 0; frame < FramesToSettle; frame++)
                yield return Wait.EndOfFrame;
            var unseen = MiddleColour();
            Eye.Position = Vector3.Zero;
            for (var frame = 0; frame < FramesToSettle; frame++)
                yield return Wait.EndOfFrame;
            var again = MiddleColour();
            Console.WriteLine(unseen != seen && again == seen ? "follows" : $"{seen:x8} {unseen:x8} {again:x8}");
            App.Quit();
        }

        private static uint MiddleColour()
        {
            var picture = window.Capture();
            var middle = (picture.Height / 2 * picture.Width + picture.Width / 2) * 4;
            return BitConverter.ToUInt32(picture.Pixels[middle..]);
        }
    }
}
