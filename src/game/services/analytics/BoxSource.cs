namespace Plucky.Game;

/// <summary>What a box was got for. The names are reported as they are.</summary>
public enum BoxSource
{
    Coin,
    AD,
    Foder,
}
