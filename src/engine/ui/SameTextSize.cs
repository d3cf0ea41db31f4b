namespace Plucky.Engine;

/// <summary>
/// Sets the labels of one name under an object in one size: the largest at which each of them fits its room, so that
/// where one text has to shrink, its neighbours in the row shrink with it rather than standing out beside it. A label
/// that does not fit even at its smallest size is cut off at that size and leaves the others alone.
/// </summary>
public sealed class SameTextSize : Component
{
    private readonly List<(Label Label, float Size)> labels = [];
    private string[] settled = [];

    /// <summary>The name of the labels that share their size, wherever they lie under the object.</summary>
    public string LabelName { get; set; } = "";

    protected override void OnStart()
    {
        foreach (var label in Object.GetAllInChildren<Label>(includeInactive: true))
            if (label.Object.Name == LabelName)
                labels.Add((label, label.FontSize));
    }

    protected override void OnLateUpdate() => Settle();

    /// <summary>Sets the shared size again where a text, its room or whether it shows has changed.</summary>
    public void Settle()
    {
        var now = labels
            .Select(each => each.Label.Object.IsShown ? $"{each.Label.Text}|{each.Label.Rect.Size}" : "")
            .ToArray();
        if (now.SequenceEqual(settled))
            return;
        settled = now;
        var fitting = new List<float>();
        foreach (var (label, size) in labels)
        {
            label.FontSize = size;
            if (label.Object.IsShown && label.Text.Length > 0 && !label.IsCutOff)
                fitting.Add(label.DrawnFontSize);
        }
        if (fitting.Count == 0)
            return;
        var shared = fitting.Min();
        foreach (var (label, size) in labels)
            if (!label.IsCutOff)
                label.FontSize = MathF.Min(size, shared);
    }
}
