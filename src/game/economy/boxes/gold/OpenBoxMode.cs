namespace Plucky.Game;

/// <summary>What a gold box is opened with.</summary>
public enum OpenBoxMode
{
    Time,
    ADToken,
    CashToken,
}
