namespace Plucky.Game;

/// <summary>The languages: simplified Chinese, English and traditional Chinese.</summary>
public enum LangType
{
    chinese,
    english,
    chinaTrad,
    no,
}
