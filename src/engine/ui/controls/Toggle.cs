namespace Plucky.Engine;

/// <summary>A control that is on or off. In a <see cref="ToggleGroup"/> it is a tab or a choice.</summary>
public sealed class Toggle : Control, IPointerClick
{
    [Cloned]
    private bool isOn;

    public UiEvent<bool> Changed { get; set; } = new();

    /// <summary>Without one of its own, the toggle belongs to the nearest group above it, if there is any.</summary>
    public ToggleGroup? Group { get; set; }

    /// <summary>Setting it to another value raises <see cref="Changed"/>, first on the toggle that gives way.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    internal ToggleGroup? Siblings => Group ?? Object.Parent?.GetInParents<ToggleGroup>();

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        if (isOn && Siblings is { AllowNone: false })
            Changed.Invoke(true);
        else
            IsOn = !isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        isOn = on;
        if (on && Siblings is { } group)
        {
            foreach (var other in group.Toggles.Where(other => other != this))
                other.Set(false, notify);
        }
        if (notify)
            Changed.Invoke(on);
    }
}
