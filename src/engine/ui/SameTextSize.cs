namespace Plucky.Engine;

/// <summary>
/// Sets the labels of one name under an object in one size: the largest at which each of them fits its room, so that
/// where one text has to shrink, its neighbours in the row shrink with it rather than standing out beside it. A label
/// that does not fit even at its smallest size is cut off at that size and leaves the others alone.
/// </summary>
public sealed class SameTextSize : Component
{
    private readonly List<(Label Label, float Size)> labels = [];

    /// <summary>What each label showed when the size was last set: its text and room, or nothing while it is hidden.</summary>
    private (string Text, Vector2 Room)[] settled = [];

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
        // Looked at every frame, so it compares in place rather than building what it compares.
        var changed = settled.Length != labels.Count;
        if (changed)
            settled = new (string, Vector2)[labels.Count];
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i].Label;
            var now = label.Object.IsShown ? (label.Text, label.Rect.Size) : ("", Vector2.Zero);
            if (settled[i] != now)
                (settled[i], changed) = (now, true);
        }
        if (!changed)
            return;
        var shared = float.MaxValue;
        foreach (var (label, size) in labels)
        {
            label.FontSize = size;
            if (label.Object.IsShown && label.Text.Length > 0 && !label.IsCutOff)
                shared = MathF.Min(shared, label.DrawnFontSize);
        }
        if (shared == float.MaxValue)
            return;
        foreach (var (label, size) in labels)
            if (!label.IsCutOff)
                label.FontSize = MathF.Min(size, shared);
    }
}
