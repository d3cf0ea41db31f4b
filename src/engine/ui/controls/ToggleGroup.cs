namespace Plucky.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether tapping the toggle that is on switches it off. Otherwise it stays on and says so again.</summary>
    public bool AllowNone { get; set; }

    public Toggle? Chosen => Toggles.Find(toggle => toggle.IsOn);

    internal List<Toggle> Toggles =>
        [.. Object.Root.GetAllInChildren<Toggle>(includeInactive: true).Where(toggle => toggle.Siblings == this)];

    public void SwitchAllOff() => Toggles.ForEach(toggle => toggle.IsOn = false);
}
