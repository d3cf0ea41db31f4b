/*
 * Holds shared clips that scale and fade an object through its Entrance component, and attaches
 * one to play whenever the object is enabled.
 */
namespace Plucky.Content;

/// <summary>The clips with which panels and their backdrops appear.</summary>
internal static class Entrances
{
    /// <summary>
    /// Static initialisers run in textual order, so both properties must stay above the clips that
    /// take them. One number drives both axes, read back from X.
    /// </summary>
    private static readonly AnimatedProperty Swell = AnimatedProperty.Number(
        target => Of(target).Scale.X,
        (target, scale) => Of(target).Scale = new Vector2(scale)
    );

    private static readonly AnimatedProperty Opacity = AnimatedProperty.Number(
        target => Of(target).Tint.A,
        (target, alpha) => Of(target).Tint = Color.White.WithAlpha(alpha)
    );

    /// <summary>
    /// Swells from 0.8 past full size to 1.04 at 0.13 s, then settles at 1; it is opaque by 0.08 s.
    /// </summary>
    public static AnimationClip Pop { get; } =
        new AnimationClip("Pop", 0.22f)
            .Animate("", Swell, Ease.Out, (0, 0.8f), (0.13f, 1.04f), (0.22f, 1))
            .Animate("", Opacity, Ease.Out, (0, 0), (0.08f, 1));

    public static AnimationClip Fade { get; } =
        new AnimationClip("Fade", 0.15f).Animate("", Opacity, Ease.Out, (0, 0), (0.15f, 1));

    /// <summary>
    /// Stays clear until 0.25 s, then fades in over the remaining 0.15 s.
    /// </summary>
    public static AnimationClip LateFade { get; } =
        new AnimationClip("LateFade", 0.4f).Animate("", Opacity, Ease.Out, (0, 0), (0.25f, 0), (0.4f, 1));

    public static void Add(SceneObject target, AnimationClip clip)
    {
        // Added before the player, as the clips' properties require an Entrance on the target.
        target.Add<Entrance>();
        target.Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true });
    }

    private static Entrance Of(SceneObject target) => target.Require<Entrance>();

    /// <summary>A type of its own, so that the clips leave the object's other flourishes alone.</summary>
    private sealed class Entrance : Flourish;
}
