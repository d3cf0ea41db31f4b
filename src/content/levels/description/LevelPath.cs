namespace Plucky.Content;

/// <summary>A trodden path or painted lane. It is only a look, but nothing stands on it.</summary>
public sealed record LevelPath(IReadOnlyList<Vector2> Points)
{
    public const float Width = 4f;

    public IEnumerable<Footprint> Stretches =>
        Points.Zip(Points.Skip(1), (from, to) => Footprint.Strip(from, to, Width));
}
