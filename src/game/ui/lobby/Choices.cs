namespace Plucky.Game;

/// <summary>A list of toggles of which one is on, and whose handler finds the one that was pressed.</summary>
public static class Choices
{
    /// <summary>Turns one on and the rest off, without calling their handlers.</summary>
    public static void Mark(IEnumerable<SceneObject> toggles, int chosen)
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Require<Toggle>().SetWithoutNotice(index == chosen);
            toggle.Find("Light")?.SetActive(index == chosen);
        }
    }

    /// <summary>Acts on the toggle just pressed. The call for the toggle that gave way to it is passed over.</summary>
    public static void WhenPressed(IEnumerable<SceneObject> toggles, bool isOn, Action<int> choose)
    {
        if (isOn && toggles.ToList().IndexOf(Pointers.Selected!) is >= 0 and var index)
            choose(index);
    }
}
