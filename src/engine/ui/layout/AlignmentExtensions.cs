namespace Plucky.Engine;

/// <summary>Turns an <see cref="Alignment"/> into figures.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as shares of the width and height, from the bottom left corner.</summary>
    public static Vector2 Point(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
