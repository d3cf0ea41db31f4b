namespace Plucky.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2b1c29);
    public static readonly Color Night = Color.Hex(0x241a3d);
    public static readonly Color Violet = Color.Hex(0x6a5a96);
    public static readonly Color Cream = Color.Hex(0xfff6e3);
    public static readonly Color Gold = Color.Hex(0xffc933);
    public static readonly Color Blue = Color.Hex(0x4aa8ff);
    public static readonly Color Green = Color.Hex(0x58c46b);
    public static readonly Color Red = Color.Hex(0xef4444);
    public static readonly Color Grass = Color.Hex(0x6fb552);
    public static readonly Color Path = Color.Hex(0xd9b077);

    /// <summary>Text on cream.</summary>
    public static readonly Color Cocoa = Color.Hex(0x4a3040);

    /// <summary>Hints and small print on cream.</summary>
    public static readonly Color Mocha = Color.Hex(0x8f6f5e);

    /// <summary>Hints and small print on dark grounds.</summary>
    public static readonly Color Lilac = Color.Hex(0xcbbff0);

    /// <summary>What dims the screen behind a panel.</summary>
    public static readonly Color Shade = Color.Hex(0x160f28).WithAlpha(0.72f);

    /// <summary>
    /// The shade under a question that can come over any other panel: through the plain shade a panel of about the same
    /// size shows its frame and ribbon around the question's own, and the two read as one.
    /// </summary>
    public static readonly Color Curtain = Shade.WithAlpha(0.95f);
}
