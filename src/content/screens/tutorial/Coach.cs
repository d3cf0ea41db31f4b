using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pieces with which the tutorial and the lobby guides speak and point.</summary>
internal static class Coach
{
    public static Node Hen(float size) =>
        Picture("", DataSkill.Instance.GetCSkillAllInfoByType(CharType.hen).icon).Size(size);

    /// <summary>A throbbing ring round its parent's middle.</summary>
    public static Node Halo(float size, float pulse = 0.1f) =>
        Ring("", Palette.Gold, size).At(Alignment.Centre).Pulses(pulse).Loose();

    private const float HandSize = 116;
    private const float HandDrop = 88;
    private const float HandRight = 62;
    private const float HandHop = 16;

    /// <summary>What the hand covers about its parent's middle as it hops, leaving out the corners that its turn leaves empty.</summary>
    public static readonly Engine.Rect HandBox = Engine.Rect.FromCorners(
        new(HandRight - HandSize / 2, -HandDrop - HandSize / 2),
        new(HandRight + HandSize / 2, -HandDrop + HandSize / 2 + HandHop)
    );

    /// <summary>Where the hand's middle stands from the point that it taps.</summary>
    public static readonly Vector2 HandMiddle = new(HandRight, -HandDrop);

    /// <summary>A hand that keeps tapping a little below and to the right of its parent's middle.</summary>
    public static Node Hand() =>
        Icon("", "hand", HandSize)
            .CentredOn(Alignment.Centre, HandRight, -HandDrop)
            .Turned(24)
            .With<Hop>(hop => (hop.Height, hop.HopsPerSecond) = (HandHop, 1.6f));
}
