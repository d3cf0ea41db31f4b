/*
 * Places eyewear on the head's surface by yaw, pitch and distance from its centre, through OnFace.
 * The two eye angles are shared, so changing them moves patch, rims and mask together. Rim makes
 * one eyeglass, which Monocle uses alone and Spectacles mirrors.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>What is worn over the eyes, on a head of radius 1.</summary>
internal static class Masks
{
    private const float EyeYaw = 26;
    private const float EyePitch = 9;

    /// <summary>
    /// The negative yaw puts the patch on the side opposite the monocle. The strap is lifted before
    /// it is turned, so it tilts about the head's centre.
    /// </summary>
    public static Shape Eyepatch =>
        Ball(0.76f, 0.82f, 0.4f, Soot, 12).Ink(0.4f).OnFace(-EyeYaw, EyePitch, 1.04f)
        + Ring(1, 0.08f, Soot, 20, 4).Ink(0).At(0, 0.3f, 0).Scaled(0.98f).Turned(-8, 0, 28);

    public static Shape Monocle =>
        Rim(Gold, 0.38f)
        + Bow(new(0.72f, -0.1f, 0.82f), new(0.95f, -0.8f, 0.6f), new(0.8f, -0.7f, 0.1f), 0.025f, 0.025f, Gold, 4)
            .Ink(0);

    /// <summary>
    /// The bridge has fixed ends at x 0.12 on both sides, while the rims are centred near 0.47, so
    /// a small radius leaves a gap between them.
    /// </summary>
    public static Shape Spectacles(Color color, float radius) =>
        Rim(color, radius).Paired() + Tube(color, 0.04f, new(-0.12f, 0.24f, 1.04f), new(0.12f, 0.24f, 1.04f)).Ink(0);

    public static Shape Domino(Color color) =>
        Group(
                Faces.Lens(0.46f, 0.08f, color).Scaled(1.1f, 1, 1).OnFace(EyeYaw, EyePitch, 0.93f),
                Cone(0.2f, 0.55f, color, 5).Scaled(1, 1, 0.4f).Turned(-12, 0, -58).Ink(0.4f).OnFace(50, 16, 0.99f)
            )
            .Paired();

    /// <summary>
    /// A ring lies flat, so it is turned to face z first; only then does the 1.1 stretch its
    /// height.
    /// </summary>
    private static Shape Rim(Color color, float radius) =>
        Ring(radius, 0.08f, color, 16, 4)
            .Gloss()
            .Ink(0.3f)
            .Turned(90, 0, 0)
            .Scaled(1, 1.1f, 1)
            .OnFace(EyeYaw + 1, EyePitch - 2, 1.04f);
}
