/*
 * Turns a press or a drag into a number between Min and Max, both by way of OnDrag and the Value
 * setter. The fill and handle follow in OnLateUpdate, so new bounds or a silent change show too.
 */
namespace Plucky.Engine;

/// <summary>Picks a number by dragging a handle from left to right.</summary>
public sealed class Slider : Control, IPointerDrag
{
    [Cloned]
    private float value;

    public UiEvent<float> Changed { get; set; } = new();
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled to the value's share.</summary>
    public Image? Fill { get; set; }

    /// <summary>Travels across its parent's width.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            // Compared after rounding and clamping, so dragging on beyond an end raises nothing.
            var before = this.value;
            SetWithoutNotice(value);
            if (this.value != before)
                Changed.Invoke(this.value);
        }
    }

    /// <summary>
    /// Clamped because the bounds can change after the value was stored.
    /// </summary>
    private float Share => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    /// <summary>
    /// Rounds before it clamps, so a bound wins: with Max 2.5, 2.8 becomes 3, then 2.5.
    /// </summary>
    public void SetWithoutNotice(float number) =>
        value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(number) : number));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The handle's anchors are shares of this same rectangle. On a track from -100 to 100, 50
        // gives 0.75.
        var track = Handle?.Object.Parent?.Get<UiRect>() ?? Rect;
        if (IsUsable && track.TryToLocal(pointer.Position, out var local))
            Value = float.Lerp(Min, Max, (local.X - track.Area.Min.X) / track.Area.Width);
    }

    protected override void OnLateUpdate()
    {
        Fill?.FillAmount = Share;
        Handle?.SetAnchors(Handle.AnchorMin with { X = Share }, Handle.AnchorMax with { X = Share });
    }
}
