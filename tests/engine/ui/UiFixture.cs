namespace Plucky.Engine.Tests;

/// <summary>Builds small canvases by hand.</summary>
internal static class UiFixture
{
    public static SceneObject NewCanvas() => new SceneObject("Canvas").Add<Canvas>().Object;

    /// <summary>A plain image, placed from its parent's centre.</summary>
    public static SceneObject Box(
        this SceneObject parent,
        string name,
        float width,
        float height,
        float x = 0,
        float y = 0
    )
    {
        var box = new SceneObject(name, parent);
        box.Add(new UiRect { ExtraSize = new(width, height), AnchoredPosition = new(x, y) });
        box.Add<Image>();
        return box;
    }

    public static Label Words(this SceneObject parent, string text, float width, float height)
    {
        var label = new SceneObject("Text", parent).Add(new Label { Text = text, FontSize = 20 });
        label.Rect.Size = new Vector2(width, height);
        return label;
    }

    public static UiRect Rect(this SceneObject node) => node.Require<UiRect>();

    public static DrawList Drawn()
    {
        var list = new DrawList();
        list.Collect();
        return list;
    }
}
