namespace Plucky.Content;

/// <summary>Seeded chance for scenery, so that a level looks the same every time.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Angle => Between(0, 360);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Up to so much either side of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    public int Below(int count) => random.Next(count);

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Vector2 Offset(float reach) => new(Spread(reach), Spread(reach));

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, float share = 0.12f) =>
        Chance(0.5f) ? color.Lighter(Between(0, share)) : color.Darker(Between(0, share));

    /// <summary>One point in each cell of a grid over an area that is not turned: even cover without a pattern.</summary>
    public IEnumerable<Vector2> Scatter(Footprint area, float spacing)
    {
        var cells = Vector2.Max(Vector2.One, Vector2.Round(area.Size / spacing));
        for (var row = 0.5f; row < cells.Y; row++)
        for (var column = 0.5f; column < cells.X; column++)
            yield return area.Min + area.Size * (new Vector2(column, row) + Offset(0.42f)) / cells;
    }
}
