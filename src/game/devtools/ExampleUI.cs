namespace Plucky.Game;

/// <summary>Two big buttons that call the Android side: quit the app, and show a toast.</summary>
public sealed class ExampleUI : Component
{
    public string message = "This is a toast message";

    protected override void OnUpdate()
    {
        var (width, height) = (Canvas.Width, Canvas.Height);
        if (Overlay.Button(new Rect(0.1f * height, 0.1f * height, 0.5f * width, 0.2f * height), "Exit Application"))
            AndroidConnector.AndroidQuit();
        if (Overlay.Button(new Rect(0.1f * height, 0.4f * height, 0.5f * width, 0.2f * height), "Show Toast"))
            AndroidConnector.AndroidToast(message);
    }
}
