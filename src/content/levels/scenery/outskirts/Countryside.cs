/*
 * Dresses the land round a farm in two passes that Dress runs in turn. The near pass scatters
 * litter, low props and trees by the wall and treads a trail out of each exit. The far pass cuts
 * the land from there to the site's margin into a grid, whose cells become sown fields or copses.
 * Scattered places are kept off the ways out by IsFree.
 */
namespace Plucky.Content;

/// <summary>A belt of woodland round a farm, and a patchwork of fields beyond it.</summary>
internal sealed class Countryside(Site site) : Outskirts(site)
{
    /// <summary>Nothing tall stands nearer the wall, or it would hide a player on the other side.</summary>
    private const float TreeLine = 6.5f;
    private const float FieldSize = 19;

    protected override void DressNear()
    {
        var litter = new Litter(Site);
        foreach (var side in Belt(1, NearDepth - 4))
            litter.Strew(side, FloorKind.Grass);
        foreach (var place in Scatter(2, TreeLine - 1, spacing: 7))
            Stand(Dice.Pick(PropKind.Bush, PropKind.Bush, PropKind.Rock, PropKind.Stump), place);
        foreach (var place in Scatter(TreeLine, NearDepth, spacing: 5.2f).Where(place => IsFree(place, room: 3)))
            PlantWoodland(place, scale: 1.1f, sides: 7);

        // WaysOut is built from the same exits in the same order, so zipping pairs each exit with
        // its own way.
        foreach (var (exit, way) in Site.Level.Exits.Zip(WaysOut))
        {
            new Trails(Site).Tread(new LevelPath([exit.Door.Center, way.At(0, way.Size.Y / 2)]));
            foreach (var side in new[] { -1, 1 })
            {
                var verge = exit.Door.Inset(side * 10, 24, 13, 20).Outline();
                litter.Strew(
                    Footprint.Between(verge.Aggregate(Vector2.Min), verge.Aggregate(Vector2.Max)),
                    FloorKind.Grass
                );
            }
        }
        LineWaysOut(from: 15);
    }

    protected override void DressFar()
    {
        foreach (var side in Belt(NearDepth + 1, Site.Margin))
        {
            // Whole cells stretch or shrink to fill the side: 60 units make 3 fields of 20, not of
            // 19.
            var counts = Vector2.Round(side.Size / FieldSize);
            for (var row = 0.5f; row < counts.Y; row++)
            for (var column = 0.5f; column < counts.X; column++)
            {
                var field = new Footprint(side.Min + side.Size * new Vector2(column, row) / counts, side.Size / counts);
                if (IsFree(field.Center, FieldSize * 0.8f) && Dice.Chance(0.6f))
                    Sow(field.Grown(-1));
                else
                    PlantCopse(field);
            }
        }
    }

    private void Sow(Footprint field)
    {
        var crop = Dice.Pick(YardColours.Straw.Darker(0.1f), Look.Trodden.Darker(0.3f), Look.Turf.Lighter(0.12f));
        // Swapping the sides and turning by 90 covers the same ground, but the drills cut from it
        // below run the other way.
        if (Dice.Chance(0.5f))
            field = new(field.Center, new(field.Size.Y, field.Size.X), 90);
        Site.Ground.Fill(field, crop, GroundLayer.Paving);
        foreach (var drill in field.Grown(-0.6f).Pieces(2.2f))
            Site.Ground.Fill(drill.Inset(0, 0, 0.9f, drill.Size.Y), crop.Darker(0.18f), GroundLayer.Pattern);
        PlantWoodland(field.Outline()[0], scale: 1.2f, sides: 5);
    }

    private void PlantCopse(Footprint field)
    {
        // Within NearDepth of a way out the trees get 7 sides, enough for Woodland to build its
        // fuller crown; elsewhere 5 will do.
        foreach (var place in Dice.Scatter(field, 6.5f).Where(place => IsFree(place)))
            PlantWoodland(place, scale: 1.35f, sides: IsFree(place, NearDepth) ? 5 : 7);
    }
}
