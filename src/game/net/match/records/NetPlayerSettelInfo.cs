/*
 * Holds one player's result, of which the id, the coins and the two point values are sent.
 * GameSettlement reads and writes its lines through Read and Write.
 */
namespace Plucky.Game;

/// <summary>One player's line of the match server's settlement.</summary>
public sealed class NetPlayerSettelInfo
{
    public int NetID;
    public float MVPPoint;
    public float BehaviorPoint;
    public int Coin;

    // These three do not travel.
    public int Rank;
    public int RankClass;
    public int CreditPoint;

    /// <summary>
    /// The initializers run in the order written, which is the order of the payload: the coins come
    /// before the points, unlike in the field list.
    /// </summary>
    public static NetPlayerSettelInfo Read(PayloadReader payload) =>
        new()
        {
            NetID = payload.Int32(),
            Coin = payload.Int32(),
            MVPPoint = payload.Single(),
            BehaviorPoint = payload.Single(),
        };

    /// <summary>
    /// Returns the writer so that calls can be chained, and has the form that Each takes for a list
    /// of lines.
    /// </summary>
    public static PayloadWriter Write(PayloadWriter payload, NetPlayerSettelInfo line) =>
        payload.Int32(line.NetID).Int32(line.Coin).Single(line.MVPPoint).Single(line.BehaviorPoint);

    public override string ToString() =>
        $"NetID:{NetID},MVPPoint:{MVPPoint},BehaviorPoint:{BehaviorPoint},Coin:{Coin},"
        + $"Rank:{Rank},RankClass:{RankClass},CreditPoint:{CreditPoint}";
}
