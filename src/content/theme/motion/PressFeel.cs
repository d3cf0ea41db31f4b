namespace Plucky.Content;

/// <summary>Makes a control sink under a finger, swell under the mouse and turn grey when it cannot be used.</summary>
public sealed class PressFeel : Flourish
{
    /// <summary>Canvas units, so that a wide row gives no more than a small button.</summary>
    private const float Squash = 9f;

    private const float Drop = 4f;
    private const float HoverDepth = -0.45f;
    private const float Dimming = 0.1f;
    private const float EasePerSecond = 28f;

    private float depth;

    protected override void OnDisable() => depth = 0;

    protected override void OnDraw()
    {
        var control = Object.Require<Control>();
        Grey = !control.Interactable;
        var wanted =
            control.IsPressed ? 1
            : control.IsHovered && control.IsUsable ? HoverDepth
            : 0;
        depth = MathF.Abs(wanted - depth) < 0.01f ? wanted : Maths.Lerp(depth, wanted, EasePerSecond * Time.RealDelta);

        var sunk = MathF.Max(0, depth);
        Scale = new Vector2(1 - depth * Squash / MathF.Max(Squash * 4, MathF.Max(Rect.Width, Rect.Height)));
        Offset = new Vector2(0, -Drop * sunk);
        Tint = Color.Lerp(Color.White, Color.Black, Dimming * sunk);
    }
}
