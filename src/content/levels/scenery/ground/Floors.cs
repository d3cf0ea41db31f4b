/*
 * Paints the floors of a level into the site's shared GroundPaint, which must happen before
 * Site.Finish adds that paint to the builder. Lay takes the rooms in turn, sets the mottling,
 * finds the colour and passes both area and colour to the method for that kind of floor. Each of
 * these fills the whole area on the Floor layer first, then puts pieces on Paving and small marks
 * on Pattern, so the first fill shows through as joints. Bond divides an area into the cells that
 * the patterned floors share. The static methods answer questions about floor colours without
 * painting anything.
 */
using static Plucky.Content.Finishes;
using static Plucky.Content.GroundLayer;

namespace Plucky.Content;

/// <summary>Lays each room's floor: its colour, and its furrows, stones, boards or tiles.</summary>
internal sealed class Floors(Site site)
{
    /// <summary>
    /// Tiles also measures its border by this, so the band stays one tile wide if the size changes.
    /// </summary>
    private const float TileSize = 2;

    private static readonly Color Soil = Color.Hex(0x966a4c);
    private static readonly Color Timber = Color.Hex(0xcf9d66);
    private static readonly Color Cement = Color.Hex(0xa5a3b5);
    private static readonly Color Frost = Color.Hex(0xbfdfee);

    private readonly GroundPaint ground = site.Ground;
    private readonly Dice dice = site.Dice;
    private readonly ThemeLook look = site.Look;
    private readonly Mesh cobble = GroundPaint.Figure(Figures.Cobble);

    public static bool IsEarth(FloorKind floor) =>
        floor is FloorKind.Grass or FloorKind.Dirt or FloorKind.Soil or FloorKind.Straw;

    /// <summary>
    /// Carpet has no arm of its own: it takes the last one, as would any kind added to FloorKind
    /// without an arm here.
    /// </summary>
    public static Color ColourOf(FloorKind floor, ThemeLook look) =>
        floor switch
        {
            FloorKind.Grass => look.Turf,
            FloorKind.Dirt => Color.Lerp(look.Trodden, Soil, 0.42f),
            FloorKind.Soil => Soil,
            FloorKind.Straw => Color.Hex(0xbf9850),
            FloorKind.Cobbles => Color.Lerp(look.Stone, look.Trodden, 0.42f),
            FloorKind.Boards => Timber,
            FloorKind.Asphalt => Tarmac,
            FloorKind.Concrete => Cement,
            FloorKind.Tiles => look.Tile,
            FloorKind.ColdTiles => Frost,
            _ => look.Carpet,
        };

    /// <summary>Every colour that a floor is laid in, besides the small marks on it.</summary>
    public static IEnumerable<Color> TonesOf(FloorKind floor, ThemeLook look)
    {
        yield return ColourOf(floor, look);
        if (floor is not (FloorKind.Tiles or FloorKind.ColdTiles))
            yield break;
        // The same pair that Lay hands to Tiles, so a change in TileTones reaches both.
        var (other, border) = TileTones(floor, look);
        yield return other;
        yield return border;
    }

    /// <summary>The tone that a tiled floor's checks take by turns with its own colour, and the band round its edge.</summary>
    private static (Color Other, Color Border) TileTones(FloorKind floor, ThemeLook look)
    {
        var color = ColourOf(floor, look);
        return floor == FloorKind.ColdTiles
            ? (Color.Lerp(color, Blue, 0.2f), Color.Lerp(color, Blue, 0.65f))
            : (look.OtherTile, look.Brand.Lighter(0.3f));
    }

    public void Lay()
    {
        foreach (var room in site.Level.Rooms)
        {
            // Set afresh for each room because the value stays on the shared paint: without this,
            // the 0.5 that Slabs leaves behind would carry over to the next room.
            ground.Mottling = IsEarth(room.Floor) || room.Floor == FloorKind.Asphalt ? 1 : 0;
            Lay(room.Area, room.Floor, ColourOf(room.Floor, look));
        }
    }

    /// <summary>The cells of a bond over an area. Every other row is shifted, and cut off at the edges.</summary>
    private static IEnumerable<(Footprint Cell, int Column, int Row)> Bond(
        Footprint area,
        Vector2 size,
        float shift = 0
    )
    {
        // Rounds to whole cells, then stretches them to fill the area exactly. An area of 11.4 by
        // 6.6 with cells of 2 gets 6 by 3 cells of 1.9 by 2.2.
        var counts = Vector2.Round(area.Size / size);
        size = area.Size / counts;
        for (var row = 0; row < counts.Y; row++)
        for (var column = 0; column <= counts.X; column++)
        {
            // The remainder is taken before the subtraction, so a row moves left by less than one
            // cell, and the extra column fills the gap on the right. A shift of 0.5 alternates
            // between two positions, while 0.37 starts rows at 0, 0.37, 0.74 and 0.11, which keeps
            // joints from lining up.
            var min = area.Min + size * new Vector2(column - row * shift % 1, row);
            var cell = Footprint.Between(Vector2.Max(min, area.Min), Vector2.Min(min + size, area.Max));
            // Drops slivers too narrow to draw, and with them the extra column of an unshifted
            // row, which is cut to no width at all.
            if (cell.Size.X > 0.3f)
                yield return (cell, column, row);
        }
    }

    private void Lay(Footprint area, FloorKind floor, Color color)
    {
        switch (floor)
        {
            case FloorKind.Soil:
                Furrows(area, color);
                break;
            case FloorKind.Cobbles:
                Cobbles(area, color);
                break;
            case FloorKind.Boards:
                Boards(area, color);
                break;
            case FloorKind.Concrete:
                Slabs(area, color);
                break;
            case FloorKind.Tiles or FloorKind.ColdTiles:
                var (other, border) = TileTones(floor, look);
                Tiles(area, color, other, border);
                break;
            case FloorKind.Carpet:
                Carpet(area, color);
                break;
            // Grass, dirt, straw and asphalt are a single plain fill.
            default:
                ground.Fill(area, color, Floor);
                break;
        }
    }

    private void Furrows(Footprint area, Color color)
    {
        ground.Fill(area, color, Floor);
        foreach (var (cell, _, _) in Bond(area.Grown(-1), new(5, 1.9f), 0.37f))
        {
            // Longer than its cell by 12 per cent, so that furrows in a row run into each other
            // instead of leaving gaps.
            var furrow = new Footprint(
                cell.Center + dice.Offset(0.06f),
                new(cell.Size.X * 1.12f, 0.62f),
                IsRound: true
            );
            ground.Stamp(cobble, furrow, color.Darker(0.2f), Paving);
            ground.Stamp(
                cobble,
                furrow.Inset(dice.Spread(1), 0.6f, cell.Size.X / 2, 0.18f),
                color.Lighter(0.1f),
                Paving
            );
        }
    }

    private void Cobbles(Footprint area, Color color)
    {
        // Wear drives all the irregularity of a stone: its extra shrinkage, its tilt of up to 0.05
        // * 120 = 6 degrees and its chance of taking on the colour of turf. At 0, shop cobbles lie
        // straight and evenly spaced.
        var (joint, wear) = look.IsFarm ? (0.08f, 0.05f) : (0.05f, 0);
        ground.Fill(area, color.Darker(0.2f), Floor);
        foreach (var (cell, _, _) in Bond(area, new(1.6f, 1.25f), 0.5f))
        {
            var stone = cell.Grown(-joint - dice.Between(0, wear)) with { Yaw = dice.Spread(wear * 120) };
            var tone = dice.Chance(0.1f) ? Color.Lerp(color, Terracotta, 0.22f) : dice.Vary(color);
            // The turf blend replaces whatever tone was picked above, for about one farm stone in
            // forty.
            ground.Stamp(cobble, stone, dice.Chance(wear / 2) ? Color.Lerp(color, look.Turf, 0.5f) : tone, Paving);
        }
    }

    private void Boards(Footprint area, Color color)
    {
        ground.Fill(area, color.Darker(0.36f), Floor);
        foreach (var (cell, _, _) in Bond(area, new(6, 1.25f), 0.37f))
        {
            var tone = dice.Vary(color, 0.14f);
            // Shrinking each board by 0.04 on every side leaves joints 0.08 wide, where the dark
            // fill shows.
            ground.Fill(cell.Grown(-0.04f), tone, Paving);
            var grain = cell.Inset(dice.Spread(cell.Size.X / 4), dice.Spread(0.35f), cell.Size.X / 3, 0.06f);
            ground.Fill(grain, tone.Darker(0.14f), Pattern);
        }
    }

    private void Slabs(Footprint area, Color color)
    {
        ground.Fill(area, color.Darker(0.3f), Floor);
        // Replaces the 0 that Lay set for concrete. It follows the fill of the joints, so it is in
        // force for the slabs and bolts alone.
        ground.Mottling = 0.5f;
        foreach (var (cell, _, _) in Bond(area, new(5.5f)))
        {
            ground.Fill(cell.Grown(-0.06f), dice.Vary(color, 0.09f), Paving);
            foreach (var bolt in cell.Grown(-0.5f).Outline())
                ground.Spot(bolt, 0.11f, color.Darker(0.25f), Pattern);
        }
    }

    private void Tiles(Footprint area, Color color, Color other, Color border)
    {
        ground.Fill(area, other.Darker(0.16f), Floor);
        // The border is the second ring of tiles from the wall: inside the first area but outside
        // the second. In a room 12 wide, tile centres lie at 1, 3, 5 and so on, and only those at
        // 3 and 9 fall between the bounds of 2 and 4 or 8 and 10. Testing centres still works when
        // Bond has stretched the tiles a little.
        var (outer, inner) = (area.Grown(-TileSize), area.Grown(-2 * TileSize));
        foreach (var (cell, column, row) in Bond(area, new(TileSize)))
        {
            var tone =
                outer.Contains(cell.Center) && !inner.Contains(cell.Center) ? border
                : (column + row) % 2 == 0 ? color
                : other;
            ground.Fill(cell.Grown(-0.035f), dice.Vary(tone, 0.05f), Paving);
            if (dice.Chance(0.08f))
                ground.Line(cell.At(-0.6f, 0.1f), cell.At(-0.1f, 0.6f), 0.14f, tone.Lighter(0.5f), Pattern);
        }
    }

    private void Carpet(Footprint area, Color color)
    {
        var star = GroundPaint.Figure(Outlines.Star(0.5f));
        ground.Fill(area, color, Floor);
        // This band follows the area shrunk by 2.4, and the diamonds below start at 3, so the
        // pattern keeps inside it.
        foreach (var edge in area.Grown(-2.4f).Edges(0.5f).SelectMany(edge => edge.Pieces(6)))
            ground.Fill(edge, color.Lighter(0.25f), Pattern);
        foreach (var (cell, column, row) in Bond(area.Grown(-3), new(3.4f)))
        {
            // A square turned by 45 degrees is 1.41 times as wide from corner to corner, so 0.7 of
            // the cell comes to 0.99 and neighbouring diamonds all but touch. A larger factor
            // would make them overlap.
            ground.Fill(new(cell.Center, cell.Size * 0.7f, 45), color.Darker(0.12f), Paving);
            var motif = new Footprint(cell.Center, Vector2.One, dice.Angle);
            var tone = Color.Lerp(color, dice.Pick(Gold, Cream, Pink, Teal), 0.55f);
            if ((column + row) % 2 == 0)
                ground.Stamp(star, motif.Grown(0.15f), tone, Pattern);
            else
                ground.Spot(cell.Center, 0.25f, tone, Pattern);
        }
    }
}
