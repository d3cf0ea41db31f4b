namespace Plucky.Game;

/// <summary>For tabs and rows that share one handler, and are told apart by the control just pressed.</summary>
internal static class ControlRows
{
    /// <summary>A red light enough to be read on a dark bar.</summary>
    private static readonly Color ShortColor = Color.Hex(0xff6b5e);

    /// <summary>Acts on the index of the entry whose control was just pressed, if there is one.</summary>
    public static void OnPressed<T>(this List<T> entries, Func<T, SceneObject> controlOf, Action<int> act)
    {
        var index = entries.FindIndex(entry => controlOf(entry) == Pointers.Selected);
        if (index >= 0)
            act(index);
    }

    /// <summary>Quietly, since the handler would act on the control just pressed all over again.</summary>
    public static void Switch(this SceneObject toggle, bool on) => toggle.Require<Toggle>().SetWithoutNotice(on);

    public static void SwitchTo(this IEnumerable<SceneObject> toggles, int chosen)
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.Switch(index == chosen);
    }

    /// <summary>The children PREFIX0, PREFIX1 and so on.</summary>
    public static List<SceneObject> Numbered(this SceneObject parent, string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(index => parent.Child(prefix + index))];

    /// <summary>Adds a copy of a hidden template to its list.</summary>
    public static SceneObject AddRow(this SceneObject template, bool shown)
    {
        var row = UISelection.Instance.CreateToChildZero(template).Object;
        row.SetActive(shown);
        return row;
    }

    /// <summary>Writes what something costs, in red when the player cannot pay it.</summary>
    public static void ShowCost(this Label label, string cost, bool isAffordable) =>
        (label.Text, label.Color) = (cost, isAffordable ? Color.White : ShortColor);
}
