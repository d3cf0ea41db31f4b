using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pieces that the status bar, the map and the world markers share.</summary>
internal static class HudParts
{
    public static readonly Color Amber = Color.Hex(0xff9133);
    public static readonly Color Backing = Palette.Night.WithAlpha(0.78f);

    /// <summary>The portrait of each type of a side.</summary>
    public static Sprite?[] Faces(CharGroupType side) =>
        [
            .. Enumerable
                .Range(0, CharGroup.GetCharCount(side))
                .Select(index => DataSkill.Instance.GetCSkillAllInfoByType(CharGroup.GetCharType(side, index)).icon),
        ];

    /// <summary>A hidden template that the game clones and places from the canvas's bottom left.</summary>
    public static Node Marker(string name, params IEnumerable<Node> children) =>
        Box(name, 0, 0, children).CentredOn(Alignment.BottomLeft).Hidden();

    /// <summary>A disc with an ink rim.</summary>
    public static Node Token(string name, Color color, float size, params IEnumerable<Node> children) =>
        Disc(name, Palette.Ink, size).Holding(Disc("", color, size - 8)).Holding(children);

    /// <summary>Cuts its children to a circle.</summary>
    public static Node Porthole(float size, params IEnumerable<Node> children) =>
        Box("", size, size, children).Masked(size / 2);

    /// <summary>A chicken's downed, hurt and healthy face, "Icon0" to "Icon2", ringed in the colour of its health if asked.</summary>
    public static Node HealthFaces(float size, bool ringed)
    {
        return Porthole(
            size,
            Face("Icon0", Palette.Red, Icon("", "hud/dizzy", size * 0.74f).At(0, size * 0.2f))
                .Tint(new Color(0.8f, 0.62f, 0.7f))
                .Turned(24)
                .Hidden(),
            Face("Icon1", Amber, Icon("", "hud/plaster", size * 0.42f).At(size * 0.19f, size * 0.19f)).Hidden(),
            Face("Icon2", Palette.Green)
        );

        Node Face(string name, Color rim, params IEnumerable<Node> marks) =>
            Picture(name).Size(size).Holding(ringed ? [Ring("", rim, size + 1)] : []).Holding(marks);
    }

    /// <summary>A small label on a dark capsule that fits it.</summary>
    public static Node Caption(Node label, string name = "") =>
        Plate(name, Backing, label.Font(TextSize.Tiny).OneLine()).AsRow(0).Padding((12, 0, 12, 2)).Fit();

    /// <summary>An empty bar, with the image "Bar" as its filling.</summary>
    public static Node Gauge(Tone tone, float width, float height) =>
        Box("", width, height, BarFill("Bar", tone).Fill(MathF.Min(5, height / 5))).Showing(Theme.Shape("track"));
}
