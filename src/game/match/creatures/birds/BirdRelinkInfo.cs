namespace Plucky.Game;

/// <summary>A bird as the server knows it after a reconnection.</summary>
public record struct BirdRelinkInfo(int birdID, int state, Vector3 pt, int pursuePlayer)
{
    public const int Nobody = -1;

    public override readonly string ToString() => $"鸟重连 [id:{birdID}, state:{state}, pt:{pt}, target]";
}
