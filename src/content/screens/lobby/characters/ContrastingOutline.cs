namespace Plucky.Content;

/// <summary>Outlines a label in white while the game colours it so dark that ink would swallow it.</summary>
public sealed class ContrastingOutline : Component
{
    private const float DarkestOnInk = 0.25f;

    private static readonly Vector4 Brightness = new(0.21f, 0.72f, 0.07f, 0);

    protected override void OnLateUpdate()
    {
        var label = Object.Require<Label>();
        label.OutlineColor = Vector4.Dot(label.Color.ToVector(), Brightness) < DarkestOnInk ? Color.White : Palette.Ink;
    }
}
