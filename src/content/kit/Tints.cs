namespace Plucky.Content;

/// <summary>Lighter and darker kin of a colour that stay within the game's warm lights and violet shades.</summary>
public static class Tints
{
    private static readonly Color Shadow = new(0.22f, 0.12f, 0.34f);

    extension(Color color)
    {
        public Color Lighter(float share = 0.3f) => Color.Lerp(color, Palette.Cream, share);

        public Color Darker(float share = 0.25f) => Color.Lerp(color, color * Shadow, share);
    }
}
