namespace Plucky.Content;

/// <summary>The land beyond the outer wall: a near belt that is seen in play, and the distance that fills the map view.</summary>
internal abstract class Outskirts(Site site)
{
    /// <summary>How far beyond the wall a player who stands at it can see.</summary>
    public const float NearDepth = 16;

    /// <summary>Wider than the exits' yards, and long enough to leave any picture.</summary>
    private static readonly Vector2 WayOutSize = new(16, Site.Margin + 8);

    protected Site Site => site;
    protected Dice Dice => site.Dice;
    protected ThemeLook Look => site.Look;
    protected Footprint Bounds => site.Level.Bounds;

    /// <summary>The ground that leads away from each exit. It faces outwards.</summary>
    protected Footprint[] WaysOut { get; } =
    [.. site.Level.Exits.Select(exit => exit.Door.Inset(0, WayOutSize.Y / 2, WayOutSize.X, WayOutSize.Y))];

    /// <summary>
    /// How far beyond the wall the land's turf reaches: past the edges of the map view however far it is drawn back to
    /// fit the ground between the controls. At twice the margin, a view drawn back past the buttons of a hen with a skill
    /// of her own showed the night beyond the turf down one side of the screen. It is four flat strokes, so it costs
    /// nothing to spare.
    /// </summary>
    public const float LandDepth = Site.Margin * 4;

    public void Dress()
    {
        site.Ground.Mottling = 1;
        foreach (var side in Belt(0, LandDepth))
            site.Ground.Fill(side, Look.Turf.Darker(0.12f), GroundLayer.Land);
        DressNear();
        DressFar();
    }

    protected abstract void DressNear();

    protected abstract void DressFar();

    /// <summary>Four rectangles that frame the level between two distances from its wall.</summary>
    protected Footprint[] Belt(float from, float to)
    {
        var (inner, outer) = (Bounds.Grown(from), Bounds.Grown(to));
        return
        [
            Footprint.Between(outer.Min, new(outer.Max.X, inner.Min.Y)),
            Footprint.Between(new(outer.Min.X, inner.Max.Y), outer.Max),
            Footprint.Between(new(outer.Min.X, inner.Min.Y), new(inner.Min.X, inner.Max.Y)),
            Footprint.Between(new(inner.Max.X, inner.Min.Y), new(outer.Max.X, inner.Max.Y)),
        ];
    }

    protected bool IsFree(Vector2 place, float room = 0) => !WaysOut.Any(way => way.Grown(room).Contains(place));

    protected IEnumerable<Vector2> Scatter(float from, float to, float spacing) =>
        Belt(from, to).SelectMany(side => Dice.Scatter(side, spacing)).Where(place => IsFree(place));

    /// <summary>Stands a prop up facing roughly towards the camera.</summary>
    protected void Stand(PropKind kind, Vector2 place) =>
        site.Stand(
            site.Model(kind, () => site.Props.Of(kind), 4),
            place,
            180 + Dice.Spread(30),
            Dice.Between(0.85f, 1.2f)
        );

    /// <summary>Trees of few triangles, since there are hundreds.</summary>
    protected void PlantWoodland(Vector2 place, float scale, int sides)
    {
        var tree = Dice.Chance(0.35f)
            ? site.Model(("fir", sides), () => Woodland.Fir(Dice.Vary(YardColours.Leaf), sides), 3)
            : site.Model(("leafy", sides), () => Woodland.Leafy(Dice.Vary(Dice.Pick(Look.Foliage)), sides), 8);
        site.Stand(tree, place, Dice.Angle, scale * Dice.Between(0.85f, 1.2f));
    }

    /// <summary>Bushes along both sides of each way out, where the camera follows an escaping chicken.</summary>
    protected void LineWaysOut(float from)
    {
        foreach (var exit in site.Level.Exits)
        {
            for (var ahead = from; ahead < from + 18; ahead += 4.5f)
            {
                Stand(PropKind.Bush, exit.Door.At(Dice.Between(5.5f, 7), ahead));
                Stand(PropKind.Bush, exit.Door.At(-Dice.Between(5.5f, 7), ahead + 2));
            }
        }
    }
}
