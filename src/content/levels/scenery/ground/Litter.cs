/*
 * Scatters sprigs, specks, puddles, drains and stickers over a level's rooms by adding strokes to
 * the site's GroundPaint. Strew picks a recipe by floor kind. The recipes take their spots from
 * Places, which drops those inside keptClear, and then either lay sprig meshes through Sprinkle or
 * stamp flat figures in chosen coats. Fringe works apart from that and sets weeds round props and
 * along a farm's walls. Sprig meshes are built on first use in MeshOf and shared from then on.
 */
using static Plucky.Content.Finishes;
using static Plucky.Content.GroundLayer;

namespace Plucky.Content;

/// <summary>Strews each floor with the small things that keep it from looking bare.</summary>
internal sealed class Litter(Site site)
{
    /// <summary>
    /// How many meshes MeshOf builds when a sprig is first asked for. A higher number gives more
    /// variety and more meshes.
    /// </summary>
    private const int Variants = 7;

    private readonly GroundPaint ground = site.Ground;
    private readonly Dice dice = site.Dice;
    private readonly ThemeLook look = site.Look;
    private readonly Sprigs sprigs = new(site.Look, site.Dice);
    /// <summary>
    /// Delegates made from the same method of the same object are equal, so sprigs.Tuft finds its
    /// entry wherever it is named. A lambda that captured a local would be a new key each time and
    /// build a set of its own.
    /// </summary>
    private readonly Dictionary<Func<Shape>, Mesh[]> meshes = [];
    /// <summary>
    /// Rolled once here, so puddles share an outline and differ in size, half turn and colour.
    /// </summary>
    private readonly Mesh blot = GroundPaint.Figure(Figures.Blot(site.Dice));
    private readonly Mesh burst = GroundPaint.Figure(Outlines.Star(0.5f, 12, 0.8f));
    private readonly Mesh star = GroundPaint.Figure(Outlines.Star(0.5f));
    private readonly Mesh flake = GroundPaint.Figure(Outlines.Star(0.5f, 6, 0.3f));

    /// <summary>Paths, belts, the beds of tall grass and the places where something stands stay clean.</summary>
    private readonly Footprint[] keptClear =
    [
        .. site.Level.Paths.SelectMany(path => path.Stretches).Select(stretch => stretch.Grown(0.2f)),
        .. site.Level.Conveyors.Select(conveyor => conveyor.Belt.Grown(1.5f)),
        .. site.Level.Grass.Select(patch => patch.Grown(1)),
        .. site.Level.Exits.Select(exit => exit.Zone.Grown(0.5f)),
        .. site.Level.Props.Select(prop => prop.Footprint.Grown(prop.IsLandmark ? 2.2f : 0.6f)),
        .. site.Level.CarSlots.Select(slot => slot.Grown(1)),
    ];

    public void Strew()
    {
        foreach (var room in site.Level.Rooms)
            Strew(room.Area.Grown(-1.2f), room.Floor);
        // These places lie 0.3 out from the prop, inside the margin that keptClear holds open
        // round it. Weeds can stand there because Fringe does not go through Places.
        foreach (var prop in site.Level.Props)
            Fringe(prop.Footprint.Grown(0.3f).Outline());
        // The filter passes the whole list on a farm and nothing elsewhere. Each piece offers one
        // place, 0.9 to one side or the other of the wall's middle line.
        foreach (var wall in site.Level.Walls.Where(_ => look.IsFarm))
            Fringe(wall.Footprint.Pieces(1.5f).Select(piece => piece.At(0, dice.Pick(-0.9f, 0.9f))));
    }

    /// <summary>
    /// Lays one floor's recipe within the area. A smaller spacing means denser litter, and clump is
    /// the largest group at one spot. Kinds without a case of their own, and boards away from a
    /// farm, fall to the default.
    /// </summary>
    public void Strew(Footprint area, FloorKind floor)
    {
        var color = Floors.ColourOf(floor, look);
        ground.Mottling = 0;
        switch (floor)
        {
            case FloorKind.Grass:
                Plant(area, sprigs.Tuft, spacing: 2.9f, clump: 2);
                Plant(area, sprigs.Flower, spacing: 7.5f, clump: 4);
                Plant(area, look.SheddingLeaves ? sprigs.Toadstool : sprigs.Pebble, spacing: 11, clump: 3);
                break;
            case FloorKind.Dirt:
                Plant(area, sprigs.Pebble, spacing: 4.5f, clump: 3);
                Plant(area, sprigs.Tuft, spacing: 6, clump: 3);
                Speckle(area, color, spacing: 2.4f);
                Puddles(area, color, spacing: 17);
                break;
            case FloorKind.Soil:
                Plant(area, sprigs.Seedling, spacing: 3, clump: 2);
                Plant(area, sprigs.Pebble, spacing: 8, clump: 2);
                break;
            case FloorKind.Straw:
                Drop(area, sprigs.Wisp, spacing: 1.7f);
                break;
            case FloorKind.Cobbles:
                Plant(area, sprigs.Tuft, spacing: look.IsFarm ? 5 : 10, clump: 2);
                Drop(area, sprigs.FallenLeaf, spacing: 7);
                break;
            case FloorKind.Asphalt:
                Speckle(area, color, spacing: 2.2f);
                Drop(area, sprigs.Crack, spacing: 9);
                Drop(area, sprigs.FallenLeaf, spacing: 7);
                Puddles(area, color, spacing: 21);
                Drains(area);
                break;
            case FloorKind.Concrete:
                Drop(area, sprigs.Crack, spacing: 11);
                Drop(area, sprigs.Leaflet, spacing: 11);
                Drains(area);
                break;
            case FloorKind.ColdTiles:
                foreach (var place in Places(area, 6))
                    ground.Stamp(flake, new(place, new(dice.Between(0.7f, 1.5f)), dice.Angle), Color.White, Stain);
                Puddles(area, color, spacing: 19);
                break;
            case FloorKind.Boards when look.IsFarm:
                Drop(area, sprigs.Wisp, spacing: 5);
                break;
            default:
                Drop(area, sprigs.Leaflet, spacing: 10);
                Stickers(area);
                break;
        }
        // Stands after the switch, so it applies to every floor kind. Asphalt and cobbles then get
        // leaves twice: singly at a spacing of 7, and in clumps at 4.6.
        if (look.SheddingLeaves)
            Drop(area, sprigs.FallenLeaf, spacing: 4.6f, clump: 4);
    }

    /// <summary>
    /// Tests the spot alone, not the size of what will lie there, so callers that lay wide things
    /// shrink the area first to stay off its edge.
    /// </summary>
    private IEnumerable<Vector2> Places(Footprint area, float spacing)
    {
        // Shortens the list before the test on each spot: a footprint can reach the area only if
        // its centre is within half its diagonal of it. One of 3 by 4 has a diagonal of 5, so it
        // counts up to 2.5 away.
        var nearby = Array.FindAll(keptClear, clear => area.Grown(clear.Size.Length() / 2).Contains(clear.Center));
        return dice.Scatter(area, spacing).Where(place => !Array.Exists(nearby, clear => clear.Contains(place)));
    }

    private Mesh MeshOf(Func<Shape> sprig)
    {
        // Builds the whole set at once. A sprig rolls its colours and sizes when it is called, so
        // the variety comes from calling it anew for each mesh.
        if (!meshes.TryGetValue(sprig, out var takes))
            meshes[sprig] = takes = [.. Enumerable.Range(0, Variants).Select(_ => sprig().ToMesh())];
        return dice.Pick(takes);
    }

    /// <summary>
    /// The turn of 0 keeps standing sprigs facing the camera, as Upright has set them.
    /// </summary>
    private void Plant(Footprint area, Func<Shape> sprig, float spacing, int clump) =>
        Sprinkle(area, sprig, spacing, clump, turn: 0);

    /// <summary>
    /// For sprigs that lie flat and so may point in any direction.
    /// </summary>
    private void Drop(Footprint area, Func<Shape> sprig, float spacing, int clump = 1) =>
        Sprinkle(area, sprig, spacing, clump, turn: 180);

    private void Sprinkle(Footprint area, Func<Shape> sprig, float spacing, int clump, float turn)
    {
        foreach (var place in Places(area, spacing))
        {
            var mesh = MeshOf(sprig);
            // Runs once more than the number drawn, so a spot gets at least one: with a clump of
            // 4, draws of 0 to 3 lay one to four. The copies share a mesh and differ in offset,
            // yaw and size.
            for (var left = dice.Below(clump); left >= 0; left--)
                ground.Drop(mesh, place + dice.Offset(0.8f), dice.Spread(turn), dice.Between(0.75f, 1.25f));
        }
    }

    /// <summary>Weeds grow where no foot treads.</summary>
    private void Fringe(IEnumerable<Vector2> places)
    {
        foreach (var place in places.Where(_ => dice.Chance(0.5f)))
        {
            // Where there is no room the floor is null, which matches none of the three kinds, so
            // nothing grows there.
            if (site.Level.RoomAt(place)?.Floor is FloorKind.Grass or FloorKind.Dirt or FloorKind.Soil)
                ground.Drop(MeshOf(dice.Chance(0.2f) ? sprigs.Flower : sprigs.Tuft), place, 0, dice.Between(1, 1.5f));
        }
    }

    private void Speckle(Footprint area, Color floor, float spacing)
    {
        foreach (var place in Places(area, spacing))
            ground.Spot(
                place,
                dice.Between(0.06f, 0.17f),
                dice.Pick(floor.Lighter(0.16f), floor.Darker(0.2f)),
                Pattern
            );
    }

    private void Puddles(Footprint area, Color floor, float spacing)
    {
        var water = Color.Lerp(floor, Water, 0.6f);
        foreach (var place in Places(area.Grown(-2), spacing))
        {
            // At its largest the footprint is 1.4 * 2.5 = 3.5 wide. It reaches 1.75 from its
            // centre, or 1.95 with the rim of 0.2, which fits the 2 by which the area was drawn
            // in.
            var puddle = new Footprint(place, new Vector2(1.4f, 1) * dice.Between(1.5f, 2.5f), dice.Pick(0, 180));
            // Rim, water and glints go in rising coats. In a shared coat, the small height steps
            // of GroundPaint would decide which one shows.
            ground.Stamp(blot, puddle.Grown(0.2f), floor.Darker(0.2f), Pattern);
            ground.Stamp(blot, puddle, water, Verge);
            ground.Fill(puddle.Inset(-0.2f, 0.2f, 0.9f, 0.1f), water.Lighter(0.6f), PathEdge);
            ground.Fill(puddle.Inset(0.3f, -0.15f, 0.5f, 0.1f), water.Lighter(0.6f), PathEdge);
        }
    }

    private void Drains(Footprint area)
    {
        foreach (var place in Places(area.Grown(-2), 22))
        {
            var cover = Footprint.Disc(place, 1);
            ground.Fill(cover, Rubber, PathEdge);
            ground.Fill(cover.Grown(-0.14f), Steel.Darker(0.35f), GroundLayer.Path);
            // The slots lie at -0.4, 0 and 0.4. The outer two are shorter because the round cover
            // narrows away from its middle.
            for (var slot = -1; slot <= 1; slot++)
                ground.Fill(cover.Inset(0, slot * 0.4f, slot == 0 ? 1.3f : 1, 0.15f), Rubber, Apron);
        }
    }

    private void Stickers(Footprint area)
    {
        // Rooms reach this method already drawn in by 1.2, so a sticker's centre keeps 5.2 from
        // the room's edge.
        foreach (var place in Places(area.Grown(-4), 16))
        {
            var sticker = new Footprint(place, new(2.5f), dice.Spread(25));
            ground.Stamp(burst, sticker, Cream, Verge);
            ground.Stamp(burst, sticker.Grown(-0.16f), dice.Pick(Red, look.Brand, Blue).Lighter(0.2f), PathEdge);
            ground.Stamp(star, sticker.Grown(-0.55f), Gold, GroundLayer.Path);
        }
    }
}
