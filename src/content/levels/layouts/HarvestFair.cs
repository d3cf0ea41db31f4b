/*
 * Draws one level's layout from fixed coordinates. Draw works from top to bottom on a fresh
 * LevelDraft: it cuts the ground into rooms, keeps the level's fixed points clear, joins
 * neighbouring rooms, sets exits and paths, furnishes the rooms, and returns what Finish makes of
 * it all. The rooms must come first, since the later calls take the objects that Room returned.
 * Nothing is kept between calls to Draw.
 */
using static Plucky.Content.LoopShape;
using static Plucky.Content.OpeningKind;
using static Plucky.Content.PropKind;
using static Plucky.Content.Spot;

namespace Plucky.Content;

/// <summary>Level 1: an autumn farm on fair day. A wide fairground in the middle, ringed by crops, a maze and a ruin.</summary>
internal static class HarvestFair
{
    /// <summary>
    /// Differs from HomeFarm's name only in its ending, so the two are easily swapped by mistake.
    /// </summary>
    public const string SceneName = "RXB2_150x150_re_v2";

    public static LevelLayout Draw()
    {
        var level = new LevelDraft(SceneName, LevelTheme.AutumnFarm, WallKind.Hedge);
        // A room's numbers are its west, south, east and north edges, so the vineyard is 37 wide
        // and 43 deep. The fourteen rooms tile the square from -77 to 77 without gap or overlap:
        // an edge such as the 34 here has to move in all the rooms that share it.
        var vines = level.Room("Vineyard", (-77, 34, -40, 77), FloorKind.Soil, WallKind.Stone);
        var cider = level.Room("Cider barn", (-40, 34, 4, 77), FloorKind.Boards, WallKind.Planks);
        var flowers = level.Room("Sunflower field", (4, 34, 42, 77), FloorKind.Soil, WallKind.Fence);
        var ruin = level.Room("Old ruin", (42, 34, 77, 77), FloorKind.Grass, WallKind.Stone);
        var pond = level.Room("Mill pond", (-77, -8, -34, 34), FloorKind.Grass, WallKind.Hedge);
        var fair = level.Room("Fairground", (-34, -4, 34, 34), FloorKind.Grass, WallKind.Fence);
        var maze = level.Room("Hedge maze", (34, -4, 77, 34), FloorKind.Grass, WallKind.Hedge);
        var fold = level.Room("Sheepfold", (-77, -38, -34, -8), FloorKind.Grass, WallKind.Stone);
        var market = level.Room("Market", (-34, -38, 0, -4), FloorKind.Cobbles, WallKind.Stone);
        var ring = level.Room("Show ring", (0, -38, 34, -4), FloorKind.Straw, WallKind.Fence);
        var stables = level.Room("Stables", (34, -38, 77, -4), FloorKind.Straw, WallKind.Planks);
        var camp = level.Room("Camp", (-77, -77, -34, -38), FloorKind.Grass, WallKind.Hedge);
        var pumpkins = level.Room("Pumpkin field", (-34, -77, 20, -38), FloorKind.Soil, WallKind.Fence);
        var parking = level.Room("Parking field", (20, -77, 77, -38), FloorKind.Dirt, WallKind.Fence);
        // The argument is this level's own number; another would ask for the points of a different
        // level.
        level.KeepClear(new SceneUse().FixedPoints(1));

        // Only rooms with a common border are joined. The borders left out are short: cider and
        // pond share 6, flowers and maze 8, pond and market 4, ring and parking 14.
        level.Join(vines, cider, Barricade, Doorway);
        level.Join(vines, pond, Gap, Doorway);
        level.Join(cider, fair, Barricade, Sliding);
        level.Join(cider, flowers, Gap, Doorway);
        level.Join(flowers, fair, Doorway);
        level.Join(flowers, ruin, Doorway, Barricade);
        level.Join(ruin, maze, Gap, Doorway);
        level.Join(pond, fair, Doorway, Barricade);
        level.Join(pond, fold, Barricade, Doorway);
        level.Join(fair, maze, Doorway, Gap);
        level.Join(fair, market, Doorway, Gap);
        level.Join(fair, ring, Doorway, Barricade);
        level.Join(maze, stables, Barricade, Doorway);
        level.Join(fold, market, Barricade);
        level.Join(fold, camp, Doorway, Gap);
        level.Join(market, ring, Barricade, Doorway);
        level.Join(market, pumpkins, Doorway);
        level.Join(ring, stables, Sliding, Gap);
        level.Join(ring, pumpkins, Doorway);
        level.Join(stables, parking, Doorway, Barricade);
        level.Join(camp, pumpkins, Barricade, Doorway);
        level.Join(pumpkins, parking, Barricade, Doorway);

        level.Exit(flowers, Facing.North);
        level.Exit(camp, Facing.South);
        // The first path leads from one exit's room to the other's. Rooms next to each other in a
        // list are joined above by more than a barricade, and the four lists together visit all
        // fourteen rooms, so a change to a Join or a room means checking them.
        level.Path(flowers, fair, market, pumpkins, camp);
        level.Path(cider, vines, pond, fold);
        level.Path(fair, ring, stables, parking);
        level.Path(flowers, ruin, maze);

        vines.Landmark(Wagon, SouthWest).Clutter(Barrel, Barrel, Bush);
        cider.Landmark(Silo, North).Loop(Slotted, Middle).Clutter(Barrel, Barrel, Sacks);
        flowers.Landmark(Scarecrow, NorthEast).Grass(SouthWest).Clutter(Beehive, Bush);
        ruin.Landmark(OldOak, NorthEast).Loop(Corner, Middle).Grass(NorthWest, SouthWest).Clutter(Rock, Bush, Stump);
        pond.Landmark(Pond, West).Landmark(Windmill, NorthWest).Grass(South).Clutter(Tree, Rock, Bush);
        fair.Landmark(Carousel, North).Landmark(Tent, SouthEast).Grass(NorthEast).Clutter(HayBale, Pumpkin, Barrel);
        // The three loops and the statue take the four corners, which leaves the middle for grass
        // and the east side for the gear.
        maze.Loop(Tee, NorthWest).Loop(Corner, SouthEast, Facing.North).Loop(Slotted, SouthWest);
        maze.Landmark(HenStatue, NorthEast).Grass(Middle).Clutter(Bush, Bush);
        fold.Landmark(Haystack, Middle).Grass(West).Clutter(Trough, Rock, HayBale);
        market.Landmark(Well, East).Clutter(Sacks, Barrel, Pumpkin);
        ring.Landmark(HenStatue, NorthEast).Loop(Straight, South).Clutter(HayBale, HayBale, Barrel);
        stables.Landmark(Wagon, NorthEast).Loop(Tee, Middle).Clutter(Trough, HayBale, Sacks);
        camp.Landmark(Tent, West).Loop(Straight, North).Grass(SouthWest).Clutter(Tree, LogPile, Stump);
        // The last argument makes this loop a hedge, although the field's own walls are fences.
        pumpkins.Landmark(Scarecrow, Middle).Loop(Slotted, East, Facing.East, WallKind.Hedge).Grass(South, NorthEast);
        pumpkins.Clutter(Pumpkin, Pumpkin, HayBale);
        parking.Landmark(Tractor, NorthWest).Grass(SouthEast).Clutter(Tree, Barrel, Bush);

        // Each call pairs two places in one room or in touching rooms, and none names a spot that
        // a landmark or loop of its room uses. The two exit rooms have none. As shares of the
        // fairground, 68 by 38, NorthWest comes to x = -34 + 17 = -17 and z = -4 + 28.5 = 24.5.
        level.Gear((vines, NorthWest), (cider, SouthWest));
        level.Gear((ruin, NorthWest), (maze, East));
        level.Gear((pond, SouthWest), (fold, SouthEast));
        level.Gear((fair, NorthWest), (fair, East));
        level.Gear((market, SouthEast), (ring, SouthEast));
        level.Gear((stables, SouthEast), (parking, South));
        level.Gear((pumpkins, SouthWest), (pumpkins, SouthEast));

        // Rows and cars go only to rooms without a loop.
        vines.Rows(VineRow, 3, 7);
        flowers.Rows(SunflowerRow, 3, 6);
        fair.Rows(Stall, 6, 4);
        market.Rows(Stall, 3, 4);
        parking.Cars(7, 3);
        return level.Finish();
    }
}
