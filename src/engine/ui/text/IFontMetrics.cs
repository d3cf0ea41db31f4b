namespace Plucky.Engine;

/// <summary>How wide characters are. A host that draws text installs the real font's figures.</summary>
public interface IFontMetrics
{
    /// <summary>The pen's advance over one character, as a fraction of the font size.</summary>
    float Advance(int codePoint);
}
