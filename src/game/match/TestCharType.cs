namespace Plucky.Game;

/// <summary>How a locked character was lent for one match, if it was.</summary>
public enum TestCharType
{
    coin,
    video,
    no,
}
