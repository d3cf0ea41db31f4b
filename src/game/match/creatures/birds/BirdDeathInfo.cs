namespace Plucky.Game;

/// <summary>A bird's life is over.</summary>
public record struct BirdDeathInfo(int birdID)
{
    public override readonly string ToString() => $"鸟死亡 [id:{birdID}]";
}
