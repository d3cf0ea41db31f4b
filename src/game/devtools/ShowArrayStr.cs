using System.Text;

namespace Plucky.Game;

/// <summary>Logs the ground positions of its object and of everything shown under it when V is released, as code to paste.</summary>
public sealed class ShowArrayStr : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.V))
            PrintPos();
    }

    public void PrintPos()
    {
        var text = new StringBuilder();
        Append(Object, text);
        Log.Info(text.ToString());
    }

    private static void Append(SceneObject node, StringBuilder text)
    {
        var at = node.Position;
        text.AppendLine(string.Format("new Vector({0}f, 0, {1}f),", at.X, at.Z));
        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Append(child, text);
        }
    }
}
