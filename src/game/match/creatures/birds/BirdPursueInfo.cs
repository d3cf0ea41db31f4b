namespace Plucky.Game;

/// <summary>A bird has found a chicken.</summary>
public record struct BirdPursueInfo(int birdID, int playerID)
{
    public override readonly string ToString() => $"鸟发现目标 [id:{birdID}, target:{playerID}]";
}
