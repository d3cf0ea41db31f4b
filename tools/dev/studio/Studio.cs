using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>A sandbox with the real renderer. Only the frames that are saved get drawn, so the others run at full speed.</summary>
internal sealed class Studio
{
    private readonly GameWindow window;
    private readonly string stem;
    private readonly string ending;
    private readonly Proofreader proofreader = new(new Fonts().CanDraw);

    public Studio(Sandbox box, GameWindow window, string stem, string ending)
    {
        Box = box;
        (this.window, this.stem, this.ending) = (window, stem, ending);
        window.Renderer.Quality = PictureQuality.Smooth;
        // The fast clock would give up on a scene that is prepared in real time.
        App.HasWindow = false;
        GameLoop.Add(FramePhase.Draw, DrawIfWanted);
        Log.Written += PrintShaderMessage;
    }

    public Sandbox Box { get; }

    /// <summary>Lets the proofreader pass a player's or another outsider's words, which no phrase book translates.</summary>
    public void Allow(string words) => proofreader.Allow(words);

    /// <summary>Raw keys, stray Chinese and undrawable characters on the pictures saved so far.</summary>
    public IReadOnlyList<string> Findings => proofreader.Findings;

    /// <summary>Runs one more frame and saves it. A shot that saves several pictures gives each a label.</summary>
    public void Save(string? label = null)
    {
        Graphics.Device = window.Renderer;
        Box.Step();
        Graphics.Device = null;
        proofreader.ReadScreen();
        var path = label is null ? stem + ending : $"{stem}-{label}{ending}";
        File.WriteAllBytes(path, window.Capture().ToPng());
        Console.WriteLine(path);
    }

    /// <summary>Lets the game run on for some seconds, so that what moves has come to rest, and then saves a frame.</summary>
    public void SaveSettled(string? label, float seconds)
    {
        Box.RunFor(seconds);
        Save(label);
    }

    /// <summary>Taps a control as soon as a player could, and saves the screen once it has settled.</summary>
    public void SaveAfterTap(string control, string? label, float seconds)
    {
        Box.TapWhenReady(control);
        SaveSettled(label, seconds);
    }

    /// <summary>Adds a main camera that looks at a point from the given Euler angles, and shows so much above and below it.</summary>
    public Camera LookAt(Vector3 point, float halfHeight, float pitch = 45, float yaw = 0)
    {
        const float Distance = 20;
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag, Rotation = Quaternion.FromEuler(pitch, yaw, 0) };
        eye.Position = point - eye.Forward * Distance;
        return eye.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = halfHeight,
                Near = -200,
                Far = 300,
            }
        );
    }

    private static void PrintShaderMessage(LogEntry entry)
    {
        if (entry.Message.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(entry.Message);
    }

    private void DrawIfWanted()
    {
        if (Graphics.Device is not null)
            window.Draw();
    }
}
