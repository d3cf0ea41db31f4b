namespace Plucky.Engine;

/// <summary>The languages that the game is written in.</summary>
public enum Language
{
    English,
    ChineseSimplified,
    ChineseTraditional,
}
