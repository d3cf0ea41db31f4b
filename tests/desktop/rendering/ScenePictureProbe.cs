namespace Plucky.Desktop.Tests;

/// <summary>
/// Draws a world in the real window, then a loading screen with no world while the next scene loads in the
/// background, held there for a few frames, then that scene. It prints "held" or "none" for the world's picture on the
/// card after the first scene's frames, then for the loading frames taken together, then after the next scene's first
/// frames, and quits.
/// </summary>
internal static class ScenePictureProbe
{
    private const int FramesOfEachWorld = 3;
    private const int FramesOfLoading = 5;

    private static GameWindow window = null!;

    public static void Run(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        using var opened = window = new GameWindow();
        Scenes.Register("world", () => BuildWorld(last: false));
        Scenes.Register("loading", () => new SceneObject("Loading").Add(new Loader()));
        Scenes.Register("next", () => BuildWorld(last: true));
        GameLoop.Start("world");
        new WindowLoop(window).Run();
        GameLoop.End();
    }

    private static string Held => window.Renderer.HoldsScenePicture ? "held" : "none";

    private static void BuildWorld(bool last)
    {
        var camera = new SceneObject("Camera") { Position = new(0, 0, -5) };
        camera.Add(new Camera());
        Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, Color.White);
        var square = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        new SceneObject("Square").Add(new MeshRenderer { Mesh = square, Material = new Material() });
        camera.Add(new Watcher { IsLast = last });
    }

    private sealed class Watcher : Component
    {
        public required bool IsLast { get; init; }

        protected override void OnStart() => StartRoutine(Watch());

        private Routine Watch()
        {
            for (var frame = 0; frame < FramesOfEachWorld; frame++)
                yield return Wait.EndOfFrame;
            Console.WriteLine(Held);
            if (IsLast)
                App.Quit();
            else
                Scenes.Load("loading");
        }
    }

    private sealed class Loader : Component
    {
        protected override void OnStart() => StartRoutine(Watch());

        private Routine Watch()
        {
            var load = Scenes.LoadInBackground("next");
            load.AllowActivation = false;
            var held = false;
            // The loading screen's first frame lets the picture go as it draws.
            yield return Wait.EndOfFrame;
            for (var frame = 0; frame < FramesOfLoading; frame++)
            {
                held |= window.Renderer.HoldsScenePicture;
                yield return Wait.EndOfFrame;
            }
            load.AllowActivation = true;
            Console.WriteLine(held ? "held" : "none");
        }
    }
}
