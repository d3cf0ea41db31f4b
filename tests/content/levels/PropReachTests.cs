namespace Plucky.Content.Tests;

public sealed class PropReachTests
{
    /// <summary>A bevel, a stone or a leaf a little past the ground kept is not read as a body sinking in.</summary>
    private const float Slack = 0.25f;

    /// <summary>As high as the tallest hunter stands: what reaches out higher passes over every head.</summary>
    private const float BodyHeight = 6;

    [Fact]
    public void Every_prop_is_drawn_within_the_ground_it_keeps_as_high_as_a_body_stands()
    {
        var faults = new List<string>();
        foreach (var theme in Enum.GetValues<LevelTheme>())
        {
            var models = new PropModels(ThemeLook.Of(theme), new Dice((int)theme));
            foreach (var kind in Enum.GetValues<PropKind>())
            {
                var shape = PropShape.Of(kind);
                var half = shape.Size / 2 + new Vector2(shape.Overhang);
                for (var take = 0; take < 3; take++)
                {
                    var over = models
                        .Of(kind)
                        .ToMesh()
                        .Vertices.ToArray()
                        .Where(vertex => vertex.Position.Y < BodyHeight)
                        .Select(vertex =>
                            Beyond(new Vector2(vertex.Position.X, vertex.Position.Z), half, shape.IsRound)
                        )
                        .DefaultIfEmpty(0)
                        .Max();
                    if (over > Slack)
                        faults.Add($"{kind} in {theme} reaches {over:0.0} past its ground");
                }
            }
        }
        var listed = faults.Distinct().Order().ToList();
        Assert.True(listed.Count == 0, string.Join("\n", listed));
    }

    /// <summary>How far a point lies outside the rectangle or the oval of these half sizes, along the way out.</summary>
    private static float Beyond(Vector2 point, Vector2 half, bool isRound)
    {
        if (!isRound)
            return Math.Max(Math.Abs(point.X) - half.X, Math.Abs(point.Y) - half.Y);
        var share = (point / half).Length();
        return share <= 1 ? 0 : point.Length() * (1 - 1 / share);
    }
}
