namespace QOR;

/// <summary>An immediate-mode button of a fixed size for developer panels.</summary>
public static class IMGUIHelper
{
    public static void DrawButton(string label, Action? callback, float width, float height)
    {
        if (Overlay.Button(label, width, height))
            callback?.Invoke();
    }
}
