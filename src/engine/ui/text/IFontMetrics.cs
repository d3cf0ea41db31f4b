namespace Plucky.Engine;

/// <summary>How wide characters are. A host that draws text installs the real font's figures.</summary>
public interface IFontMetrics
{
    /// <summary>The pen's advance over one character, as a fraction of the font size.</summary>
    float Advance(int codePoint);

    /// <summary>
    /// Where a character's ink ends, as a fraction of its advance: short of the end for a pause drawn in the first
    /// half of its square, and near it for one drawn in the middle, as the traditional fonts draw them.
    /// </summary>
    float InkEnd(int codePoint) => LineBreaks.Hangs(codePoint) ? 0.5f : 1;
}
