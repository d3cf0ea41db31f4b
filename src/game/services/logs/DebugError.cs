namespace Plucky.Game;

/// <summary>A debug panel that shows whatever text it has been given.</summary>
public sealed class DebugError : Component
{
    public static string log = "";

    public SceneObject debugPanel = null!;
    public Label logText = null!;

    public static void SetLog(string log) => DebugError.log += log + "\n";

    public void OpenDebugPanel() => debugPanel.LocalScale = Vector3.One;

    public void CloseDebugPanel() => debugPanel.LocalScale = Vector3.Zero;

    protected override void OnUpdate() => logText.Text = log;
}
