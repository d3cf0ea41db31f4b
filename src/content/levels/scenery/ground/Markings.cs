using static Plucky.Content.Finishes;
using static Plucky.Content.GroundLayer;

namespace Plucky.Content;

/// <summary>Paints what ties the ground to the things on it: verges, thresholds, aprons, bays and the ways out.</summary>
internal sealed class Markings(Site site)
{
    private const float CeilingLampSpacing = 13;

    /// <summary>How far a doorway's worn earth reaches into the rooms on either side.</summary>
    private const float ThresholdStep = 1.2f;

    /// <summary>How deep a shop's door mat is across its wall: a step into the rooms on either side.</summary>
    public const float DoorMatDepth = LevelWall.Thickness + ThresholdStep * 2;

    private const float DoorMatRim = 0.3f;
    private const float DoorMatRibSpacing = 0.55f;

    /// <summary>A shop's door mat: dark rubber, unlike its walls, floors and lanes.</summary>
    public static readonly Color DoorMatColour = Rubber;

    private readonly LevelLayout level = site.Level;
    private readonly GroundPaint ground = site.Ground;
    private readonly Dice dice = site.Dice;
    private readonly ThemeLook look = site.Look;
    private readonly Mesh cobble = GroundPaint.Figure(Figures.Cobble);
    private readonly Mesh slash = GroundPaint.Figure(Figures.Slash);
    private readonly Mesh arrow = GroundPaint.Figure(Figures.Arrow);
    private readonly Mesh blot = GroundPaint.Figure(Figures.Blot(site.Dice, 0.06f, 40));

    public void Paint()
    {
        ground.Mottling = 1;
        foreach (var wall in level.Walls)
            EdgeWall(wall);
        foreach (var patch in level.Grass)
            BedGrass(patch);

        ground.Mottling = 0;
        foreach (var opening in level.Openings)
            Threshold(opening);
        foreach (var landmark in level.Props.Where(prop => prop.IsLandmark))
            SetOff(landmark.Footprint);
        foreach (var slot in level.CarSlots)
            ParkingBay(slot);
        foreach (var row in level.BoxRows)
            StorageBay(row);
        foreach (var exit in level.Exits)
            WayOut(exit);
        foreach (var room in level.Rooms.Where(room => room.Floor is FloorKind.Concrete))
            Hazard(room.Area.Grown(-1.3f));
        foreach (var room in level.Rooms.Where(room => !look.IsFarm && !Floors.IsEarth(room.Floor)))
        foreach (var lamp in dice.Scatter(room.Area, CeilingLampSpacing))
            site.Shine(lamp, radius: 7, strength: 0.4f);
    }

    private FloorKind FloorAt(Vector2 point) => level.RoomAt(point)?.Floor ?? FloorKind.Grass;

    /// <summary>Grass grows along the foot of a farm's walls, and hides the seam between two floors.</summary>
    private void EdgeWall(LevelWall wall)
    {
        if (!look.IsFarm && wall.Kind != WallKind.Hedge)
            return;
        foreach (var piece in wall.Footprint.Pieces(1.7f))
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            if (FloorAt(piece.At(0, side)) is not (FloorKind.Grass or FloorKind.Boards or FloorKind.Tiles))
                ground.Spot(piece.At(0, side), dice.Between(0.95f, 1.4f), look.Turf, Verge);
        }
    }

    private void BedGrass(Footprint patch)
    {
        if (Floors.IsEarth(FloorAt(patch.Center)))
        {
            ground.Stamp(blot, patch.Grown(0.5f), look.Turf.Darker(0.3f), Inlay);
            return;
        }
        ground.Fill(patch.Grown(0.75f), Cream.Darker(0.12f), Apron);
        ground.Fill(patch.Grown(0.35f), look.Hedge.Darker(0.35f), Inlay);
    }

    private void Threshold(LevelOpening opening)
    {
        var span = opening.Span;
        if (look.IsFarm)
        {
            // Worn earth through the way and a step into either room, and no row of stones along the wall's line:
            // laid where the wall would stand, stones read as the see-through foot of a wall, most of all beside a
            // wall that runs north, and a doorway open to all would pass for a chickens' hole.
            var worn = span.Inset(0, 0, span.Size.X, LevelWall.Thickness + ThresholdStep * 2);
            ground.Rim(blot, worn.Grown(0.3f), worn, look.WayEdge, PathEdge);
            ground.Stamp(blot, worn, look.Way, GroundLayer.Path);
        }
        else if (opening.Kind == OpeningKind.Doorway)
        {
            DoorMat(span);
        }
        else
        {
            var depth = opening.Kind == OpeningKind.Sliding ? 5 : 1.6f;
            ground.Fill(span.Inset(0, 0, span.Size.X, depth), look.WayEdge, Apron);
            ground.Fill(span.Inset(0, 0, span.Size.X - 0.5f, depth - 0.5f), look.Way, Inlay);
        }
    }

    /// <summary>
    /// A shop's doorway has a dark mat, rimmed in the house colour, that reaches a step into either room. An inlay of
    /// the house colour no deeper than the wall, as the other ways have, met the wall's own colour end to end, and in
    /// a wall that runs north the doorway read as one more length of wall, or as an ornament standing in it.
    /// </summary>
    private void DoorMat(Footprint span)
    {
        var mat = span.Inset(0, 0, span.Size.X, DoorMatDepth);
        ground.Fill(mat, look.Brand, Apron);
        var inner = mat.Grown(-DoorMatRim);
        ground.Fill(inner, DoorMatColour, Inlay);
        // Ribs that run through the doorway, as a mat's do, and lead the eye from one room into the next.
        var ribs = (int)(inner.Size.X / DoorMatRibSpacing);
        for (var i = 0; i < ribs; i++)
        {
            var across = (i - (ribs - 1) / 2f) * DoorMatRibSpacing;
            ground.Fill(inner.Inset(across, 0, 0.12f, inner.Size.Y - 0.5f), DoorMatColour.Lighter(0.1f), Marking);
        }
    }

    /// <summary>Bare earth or an inlaid ring round a landmark, in a pool of light.</summary>
    private void SetOff(Footprint landmark)
    {
        var floor = FloorAt(landmark.Center);
        var apron = landmark.Grown(landmark.IsRound ? 1.7f : 2.4f) with { IsRound = true };
        site.Shine(landmark.Center, apron.Size.X * 0.8f, 0.6f);
        if (Floors.IsEarth(floor))
        {
            ground.Rim(blot, apron.Grown(0.3f), apron, look.Trodden.Darker(0.16f), PathEdge);
            ground.Stamp(blot, apron, look.Trodden, GroundLayer.Path);
        }
        else if (floor is not (FloorKind.Concrete or FloorKind.Asphalt) || landmark.IsRound)
        {
            if (!landmark.IsRound)
                apron = landmark.Grown(1.1f);
            ground.Fill(apron.Grown(0.4f), look.IsFarm ? look.Stone.Darker() : look.Brand, Apron);
            ground.Fill(apron, look.IsFarm ? look.Stone.Lighter() : look.Trim.Lighter(0.55f), Inlay);
        }
        else
        {
            Hazard(landmark.Grown(0.8f));
        }
    }

    private void Hazard(Footprint area)
    {
        foreach (var stripe in area.Edges(0.5f).SelectMany(edge => edge.Pieces(1.1f)))
            ground.Stamp(slash, stripe, Gold, Inlay);
    }

    private void ParkingBay(Footprint slot)
    {
        var (bay, floor) = (slot.Grown(0.5f), Floors.ColourOf(FloorAt(slot.Center), look));
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            if (look.IsFarm)
                ground.Stamp(cobble, bay.Inset(side * 2.2f, 0, 0.55f, bay.Size.Y), floor.Darker(0.16f), Pattern);
            else
                ground.Fill(bay.Inset(side * bay.Size.X, 0, 0.22f, bay.Size.Y), Cream, Marking);
        }
        if (!look.IsFarm)
            ground.Fill(bay.Inset(0, -bay.Size.Y / 2, bay.Size.X + 0.22f, 0.22f), Cream, Marking);
    }

    /// <summary>Shows where boxes belong, and so where one more would not be noticed.</summary>
    /// <summary>
    /// A shop marks the row along which its hiding boxes are scattered with dashes on the floor. A farm's ground stays
    /// as it is: boxes stand on only some of the row, and in the lessons on none of it, and a pale, even slab there,
    /// without the ground's mottling, read as a see-through block standing beside the wall.
    /// </summary>
    private void StorageBay(Footprint row)
    {
        if (look.IsFarm || Floors.IsEarth(FloorAt(row.Center)))
            return;
        foreach (var dash in row.Grown(-0.2f).Edges(0.18f).SelectMany(edge => edge.Pieces(1.1f)))
            ground.Fill(dash.Inset(0, 0, 0.7f, dash.Size.Y), Gold, Marking);
    }

    private void WayOut(LevelExit exit)
    {
        const int Chequers = LevelExit.FinishSquares;
        const float Square = LevelExit.FinishSquare;
        var door = exit.Door;
        foreach (var ahead in new[] { -3.2f, -6.2f })
            ground.Stamp(arrow, door.Inset(0, ahead, 2.4f, 2.4f), Cream, Stain);
        for (var i = 0; i < Chequers * 2; i++)
        {
            var (row, column) = Math.DivRem(i, Chequers);
            var square = door.Inset(
                (column - (Chequers - 1) / 2f) * Square,
                LevelExit.FinishAhead + row * Square,
                Square,
                Square
            );
            ground.Fill(square, (row + column) % 2 == 0 ? Cream : Rubber, Stain);
        }
        site.Shine(exit.Zone.Center, radius: 9, strength: 0.6f);
    }
}
