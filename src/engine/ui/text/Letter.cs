namespace Plucky.Engine;

/// <summary>One character of a <see cref="TextBlock"/>, with its style and its place.</summary>
internal struct Letter
{
    public int CodePoint;

    /// <summary>The font size before any shrinking.</summary>
    public float Size;

    /// <summary>The advance before any shrinking.</summary>
    public float Width;

    /// <summary>Set inside a colour tag; otherwise the text's own colour applies.</summary>
    public Color? Color;

    /// <summary>The start of its baseline, from the block's top left corner.</summary>
    public Vector2 Pen;
}
