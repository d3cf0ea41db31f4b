/*
 * Lays a street round a shop as rings at set distances from the level's wall, then puts rows of
 * houses and trees beyond it. Along supplies the spots for lamps, cars, road dashes and plots,
 * leaving out those whose centre lies in a way out, while Belt supplies the broad strokes of
 * tarmac and paving. The near pass paints tarmac first and lays the pavements on a higher layer,
 * so the road is what stays uncovered between the two kerbs.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

/// <summary>A pavement and a ring road round a shop, with houses across the way.</summary>
internal sealed class Town(Site site) : Outskirts(site)
{
    private const float Kerb = 4.5f;
    private const float FarKerb = 13.5f;
    private const float PlotSize = 14;

    private GroundPaint Ground => Site.Ground;

    protected override void DressNear()
    {
        // It runs 2 past the far kerb so that the far pavement, from 13.5 to 16, has no gap along
        // its kerb.
        foreach (var side in Belt(0, FarKerb + 2))
            Ground.Fill(side, Tarmac, GroundLayer.Floor);
        foreach (var way in WaysOut)
            Ground.Fill(way.Inset(0, 0, way.Size.X - 5, way.Size.Y), Tarmac, GroundLayer.Verge);

        // Dress set this to 1 before it filled the land. Nothing here sets it back, so it stays 0
        // through DressFar.
        Ground.Mottling = 0;
        // Pave takes the middle of its strip: 2.5 with a width of 4 runs from 0.5 to the kerb at
        // 4.5.
        Pave(Kerb / 2 + 0.25f, Kerb - 0.5f);
        Pave(FarKerb + 1.25f, 2.5f);
        foreach (var dash in Along((Kerb + FarKerb) / 2, 4))
            Ground.Fill(dash.Inset(0, 0, 2.2f, 0.3f), Cream, GroundLayer.Pattern);
        // The index counts only the spots left after Along has dropped some, so lamps and props
        // still alternate across an exit.
        foreach (var (index, spot) in Along(Kerb - 1.2f, 9).Index())
            Furnish(spot, index);
        foreach (var spot in Along(FarKerb - 2, 11).Where(_ => Dice.Chance(0.3f)))
        {
            var car = Site.Model("car", () => PropModels.Car(Dice.Pick(Brights), isPickup: false), 5);
            Site.Stand(car, spot.Center, spot.Yaw + 90);
        }
        LineWaysOut(from: FarKerb + 4);
    }

    protected override void DressFar()
    {
        foreach (var spot in Along(FarKerb + 5, 7))
            PlantWoodland(spot.Center, scale: 1, sides: 7);
        foreach (var plot in new[] { 29, 46 }.SelectMany(distance => Along(distance, PlotSize)))
        {
            if (IsFree(plot.Center, PlotSize / 3) && Dice.Chance(0.8f))
                Site.Stand(Site.Model("house", House, 8), plot.Center + Dice.Offset(1), 180);
            // Planted whether or not the plot got a house, at the plot's end and clear of its
            // middle.
            PlantWoodland(plot.At(PlotSize / 2, 8), scale: 1.3f, sides: 5);
        }
    }

    /// <summary>Evenly spaced stretches of a line round the level, but for those across a way out.</summary>
    private IEnumerable<Footprint> Along(float distance, float spacing) =>
        Bounds.Grown(distance).Edges(0).SelectMany(edge => edge.Pieces(spacing)).Where(spot => IsFree(spot.Center));

    private void Pave(float distance, float width)
    {
        foreach (var side in Belt(distance - width / 2, distance + width / 2))
            Ground.Fill(side, Look.Stone.Darker(0.3f), GroundLayer.Paving);
        // Each strip keeps its length but moves half a width along, so it gives up one corner and
        // takes in the next.
        var edges = Bounds.Grown(distance).Edges(width).Select(edge => edge.Inset(width / 2, 0, edge.Size.X, width));
        // Shrinking each slab by 0.06 a side lets the darker stone beneath show as joints.
        foreach (var slab in edges.SelectMany(edge => edge.Pieces(2.5f)))
            Ground.Fill(slab.Grown(-0.06f), Dice.Vary(Look.Stone, 0.08f), GroundLayer.Pattern);
    }

    private void Furnish(Footprint spot, int index)
    {
        if (index % 2 == 1)
        {
            Stand(Dice.Pick(PropKind.Planter, PropKind.Planter, PropKind.Bin, PropKind.Trolley), spot.At(0, -0.6f));
            return;
        }
        var lamp = Site.Model(
            "street lamp",
            () => Lathe(Slate, 6, (0.4f, 0), (0.14f, 0.7f), (0.1f, 3.2f)) + Ball(0.9f, Lamplight, 8).Glow().Up(3.5f)
        );
        Site.Stand(lamp, spot.Center);
        Site.Shine(spot.Center, 6);
    }

    private Shape House()
    {
        // The two heights differ by 2.4, the step between window rows: 3.4 has room for one row at
        // 1.6, and 5.8 for a second at 4.
        var (width, eaves) = (Dice.Between(9, 11.5f), Dice.Pick(3.4f, 5.8f));
        var windows = Row(4, width / 4.4f, _ => Patch(1.1f, 1.2f, Dice.Chance(0.6f) ? Lamplight : Slate).Glow());
        return Group(
            Gabled(width, 7, eaves, 2.2f, Dice.Pick(Brights).Lighter(0.6f)),
            Many(eaves > 4 ? 2 : 1, storey => windows.At(0, 1.6f + storey * 2.4f, 3.52f)),
            Roof(width + 0.8f, 7.6f, 2.4f, Dice.Pick(Look.Siding, Slate.Lighter(0.15f), Terracotta)).Up(eaves),
            Block(1, 2, 1, Look.Stone).At(width / 4, eaves + 1.2f, 0.8f)
        );
    }
}
