namespace Plucky.Game;

/// <summary>Which side of a division's span is meant.</summary>
public enum DivSplitOption
{
    under = 0,
    above = 1,
}
