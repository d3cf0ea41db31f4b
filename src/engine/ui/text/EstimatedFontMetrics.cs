namespace Plucky.Engine;

/// <summary>Widths close to those of a bold sans-serif font, for a game that runs without a window.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(int codePoint) =>
        codePoint switch
        {
            ' ' => 0.23f,
            Typesetting.BaselineEllipsis => 0.96f,
            'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' => 0.32f,
            'f' or 'r' or 't' or '(' or ')' or '-' or '/' => 0.4f,
            'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.92f,
            >= 'A' and <= 'Z' => 0.68f,
            _ => LineBreaks.IsWide(codePoint) ? 1f : 0.6f,
        };
}
