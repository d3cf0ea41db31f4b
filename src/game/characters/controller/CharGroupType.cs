namespace Plucky.Game;

/// <summary>The two sides of a match: the hunter's (lm) and the chickens' (ck).</summary>
public enum CharGroupType
{
    lm,
    ck,
}
