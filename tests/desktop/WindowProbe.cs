/*
 * Runs as a child process of the window tests, which drive it with real input and read its console
 * line by line. Run opens the data folder, makes the window, builds one scene and stays in the
 * window loop until it ends; meanwhile the component turns input into printed lines. The exact
 * text and order of those lines are what the tests compare.
 */
namespace Plucky.Desktop.Tests;

/// <summary>A tiny game in the real window, which prints what happens to it. P saves a picture to its data folder.</summary>
internal sealed class WindowProbe : Component
{
    private static GameWindow window = null!;

    protected override void OnStart() => Console.WriteLine("started");

    protected override void OnUpdate()
    {
        // P asks for a picture, so its letter is not printed: the tests expect "saved" as the next
        // line.
        if (Input.TypedText.Length > 0 && !Input.WasPressed(Key.P))
            Console.WriteLine($"typed {Input.TypedText}");
        if (Input.WasPressed(Key.Escape))
            Console.WriteLine("back");
        if (Input.WasPressed(Key.V) && Input.IsHeld(Key.Control))
            Console.WriteLine($"pasted {Input.ReadClipboard()}");
        if (Input.Wheel != 0)
            Console.WriteLine($"wheel {Input.Wheel}");
        if (Input.WasPressed(Key.P))
            StartRoutine(SavePicture());
    }

    protected override void OnQuit() => Console.WriteLine("quit");

    public static void Run(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        Log.Written += entry =>
        {
            if (entry.IsFault)
                Console.WriteLine(entry);
        };
        // The local disposes of the window when Run ends; the static field lets the SavePicture
        // routine reach the same window.
        using var opened = window = new GameWindow();
        Scenes.Register("probe", BuildScene);
        GameLoop.Start("probe");
        new WindowLoop(window).Run();
        GameLoop.End();
    }

    private static Routine SavePicture()
    {
        // The picture is taken only at the end of the frame, and "saved" is printed only after the
        // file is written, so a reader of that line finds it whole.
        yield return Wait.EndOfFrame;
        File.WriteAllBytes(DataFolder.PathOf("picture.png"), window.Capture().ToPng());
        Console.WriteLine("saved");
    }

    private static void BuildScene()
    {
        new SceneObject().Add<WindowProbe>().Object.Add(new Camera { Orthographic = true, Background = Color.Blue });
        var cube = new SceneObject { Position = new(-5, 3, 5) }.Add(
            new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Unlit(Color.Red) }
        );

        var canvas = new SceneObject("Canvas");
        canvas.Add<UiRect>();
        canvas.Add<Canvas>();
        var button = new SceneObject("Button", canvas);
        button.Add(new UiRect { Size = new(150, 90), AnchoredPosition = new(600, -300) });
        button.Add(new Image { Color = Color.White });
        button
            .Add<Button>()
            .Clicked.AddListener(() =>
            {
                // The colour change shows the click in the next picture, as the printed line shows
                // it on the console.
                cube.OwnMaterial.Color = Color.Green;
                Console.WriteLine("clicked");
            });
    }
}
