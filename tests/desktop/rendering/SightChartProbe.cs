namespace Plucky.Desktop.Tests;

/// <summary>
/// Draws, in the real window, a ground under its chart from above: first without sight lines, as a match's first
/// picture is before its lamp is lit, then under them for two seconds. It prints "copied" if the first frames had the
/// whole chart copied to the card (or "not copied"), then "let go" if the card no longer holds it at the end (or
/// "held"), and quits.
/// </summary>
internal static class SightChartProbe
{
    private const int FramesWithoutSight = 3;
    private const int FramesUnderSight = 120;

    private static readonly Vector2 Origin = new(-10, -10);

    public static void Run(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        using var window = new GameWindow();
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
        camera.Add(new Watcher { Mask = mask, Chart = chart });
    }

    private sealed class Watcher : Component
    {
        public required SightMask Mask { get; init; }
        public required SightChart Chart { get; init; }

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
            App.Quit();
        }
    }
}
