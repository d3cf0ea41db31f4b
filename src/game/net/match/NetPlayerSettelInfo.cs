namespace Plucky.Game;

/// <summary>One player's line of the match server's settlement.</summary>
// PENDING: the points and coins.
public sealed class NetPlayerSettelInfo
{
    public int NetID;
}
