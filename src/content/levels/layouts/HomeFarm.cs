/*
 * Lays out sixteen rooms, four rows of four, as one level. Draw hands each room's rectangle to a
 * LevelDraft and keeps the returned room in a local, and those locals tie the rest together:
 * joins, exits, paths, furnishing, gears and rows all refer to them. Finish comes last and turns
 * the collected draft into the LevelLayout. Every call to Draw begins with a new draft, so no
 * state carries over.
 */
using static Plucky.Content.LoopShape;
using static Plucky.Content.OpeningKind;
using static Plucky.Content.PropKind;
using static Plucky.Content.Spot;

namespace Plucky.Content;

/// <summary>Level 0: a summer farm of small walled yards, with one lane winding from gate to gate past the well.</summary>
internal static class HomeFarm
{
    /// <summary>
    /// HarvestFair's scene name starts with this whole text, so names have to be compared in full,
    /// not by their beginning.
    /// </summary>
    public const string SceneName = "RXB2_150x150_re";

    public static LevelLayout Draw()
    {
        var level = new LevelDraft(SceneName, LevelTheme.SummerFarm, WallKind.Stone);
        // Edges are given as west, south, east, north. Together the rooms cover the square from
        // -77 to 77 exactly, but their rows are staggered: the orchard ends at 44 in the south and
        // the barn at 40, so the pond's north edge must be 44 and the farmyard's 40.
        var orchard = level.Room("Orchard", (-77, 44, -36, 77), FloorKind.Grass, WallKind.Hedge);
        var barn = level.Room("Barn", (-36, 40, 12, 77), FloorKind.Straw, WallKind.Planks);
        var pumpkins = level.Room("Pumpkin patch", (12, 44, 46, 77), FloorKind.Soil, WallKind.Fence);
        var mill = level.Room("Windmill green", (46, 38, 77, 77), FloorKind.Grass, WallKind.Stone);
        var pond = level.Room("Duck pond", (-77, 0, -36, 44), FloorKind.Grass, WallKind.Fence);
        var yard = level.Room("Farmyard", (-36, 0, 12, 40), FloorKind.Cobbles, WallKind.Stone);
        var coops = level.Room("Hen run", (12, 6, 46, 44), FloorKind.Grass, WallKind.Fence);
        var shed = level.Room("Tractor yard", (46, -14, 77, 38), FloorKind.Dirt, WallKind.Planks);
        var pigs = level.Room("Pig pen", (-77, -40, -30, 0), FloorKind.Dirt, WallKind.Fence);
        var meadow = level.Room("Hay meadow", (-30, -40, 12, 0), FloorKind.Grass, WallKind.Hedge);
        var garden = level.Room("Kitchen garden", (12, -36, 46, 6), FloorKind.Grass, WallKind.Stone);
        var hives = level.Room("Bee garden", (46, -44, 77, -14), FloorKind.Grass, WallKind.Hedge);
        var house = level.Room("Farmhouse lawn", (-77, -77, -34, -40), FloorKind.Grass, WallKind.Hedge);
        var corn = level.Room("Cornfield", (-34, -77, 12, -40), FloorKind.Soil, WallKind.Fence);
        var silo = level.Room("Silo yard", (12, -77, 46, -36), FloorKind.Dirt, WallKind.Stone);
        var wood = level.Room("Woodyard", (46, -77, 77, -44), FloorKind.Grass, WallKind.Fence);
        // Asks for the fixed points of this level, number 0, before any opening or prop is
        // requested.
        level.KeepClear(new SceneUse().FixedPoints(0));

        // Each pair shares a border at least 20 long. Borders of 4 to 8, which the staggered rows
        // leave, get no opening: the barn, for one, touches the pond only from z = 40 to 44.
        level.Join(orchard, barn, Doorway, Gap);
        level.Join(orchard, pond, Doorway, Barricade);
        level.Join(barn, yard, Barricade, Doorway);
        level.Join(barn, pumpkins, Sliding);
        level.Join(pumpkins, mill, Barricade, Doorway);
        level.Join(pumpkins, coops, Doorway, Gap);
        level.Join(mill, shed, Doorway);
        level.Join(pond, yard, Gap, Doorway);
        level.Join(pond, pigs, Doorway, Barricade);
        level.Join(yard, coops, Doorway, Barricade);
        level.Join(yard, meadow, Barricade, Doorway);
        level.Join(coops, shed, Sliding, Gap);
        level.Join(coops, garden, Barricade, Doorway);
        // A barricade is the only link here, and no path below goes between these two rooms.
        level.Join(shed, garden, Barricade);
        level.Join(shed, hives, Doorway);
        level.Join(pigs, meadow, Doorway, Gap);
        level.Join(pigs, house, Doorway, Barricade);
        level.Join(meadow, garden, Gap, Doorway);
        level.Join(meadow, corn, Doorway, Barricade);
        level.Join(garden, hives, Gap);
        level.Join(garden, silo, Doorway, Barricade);
        level.Join(hives, wood, Barricade, Doorway);
        level.Join(house, corn, Doorway, Gap);
        level.Join(corn, silo, Doorway, Barricade);
        level.Join(silo, wood, Doorway, Gap);

        // An exit has to lie on the outside of the level: the pond's west edge is x = -77 and the
        // woodyard's east edge is x = 77.
        level.Exit(pond, Facing.West);
        level.Exit(wood, Facing.East);
        // This is the lane from exit to exit. The second path stands apart from it, the third
        // links the two from the farmyard to the tractor yard, and the fourth branches off at the
        // meadow. Each step in a list needs a Join above that offers more than a barricade.
        level.Path(pond, yard, meadow, garden, silo, wood);
        level.Path(orchard, barn, pumpkins, mill, shed, hives);
        level.Path(yard, coops, shed);
        level.Path(meadow, pigs, house, corn);

        orchard.Landmark(OldOak, North).Grass(West).Clutter(AppleTree, Bush, Barrel);
        barn.Landmark(Wagon, North).Loop(Tee, West, Facing.East).Clutter(HayBale, HayBale, Sacks, Barrel);
        pumpkins.Landmark(Scarecrow, North).Loop(Straight, South).Grass(NorthEast).Clutter(Pumpkin, Pumpkin, Sacks);
        mill.Landmark(Windmill, NorthEast).Grass(SouthWest).Clutter(Sacks, Bush, Rock);
        pond.Landmark(Pond, South).Grass(North, SouthWest).Clutter(Tree, Bush, Rock);
        yard.Landmark(Well, NorthEast).Loop(Slotted, SouthWest).Clutter(Barrel, Sacks, HayBale);
        coops.Landmark(HenStatue, Middle).Grass(NorthWest).Clutter(Bush, Sacks, Trough);
        shed.Landmark(Tractor, North).Cars(3, 4).Clutter(Barrel, Barrel, Sacks);
        pigs.Landmark(Wagon, NorthWest).Loop(Corner, North).Grass(West).Clutter(Trough, Barrel, HayBale);
        meadow.Landmark(Haystack, Middle).Loop(Corner, NorthWest).Grass(SouthEast, South).Clutter(HayBale, Bush);
        garden.Landmark(Scarecrow, North).Grass(NorthEast).Clutter(Bush, Pumpkin, Barrel);
        hives.Landmark(OldOak, Middle).Grass(NorthEast).Clutter(Beehive, Beehive, Bush);
        house.Landmark(Farmhouse, North).Grass(South).Clutter(Tree, Bush, Bush);
        corn.Landmark(Scarecrow, North).Grass(NorthEast).Clutter(Sacks, Pumpkin);
        // The lower-case name is the room and the capitalised one the prop, which comes from the
        // static using of PropKind.
        silo.Landmark(Silo, West).Clutter(Sacks, Sacks, Barrel);
        wood.Landmark(Tractor, North).Grass(SouthWest).Clutter(LogPile, Stump, Tree);

        // Seven calls name fourteen places, one in each room but the two with exits. None repeats
        // a spot used by a landmark, loop or grass of its room, so moving one of those means
        // checking here as well. The hives and the silo yard touch but are not joined.
        level.Gear((orchard, SouthEast), (barn, NorthEast));
        level.Gear((pumpkins, SouthWest), (mill, SouthEast));
        level.Gear((yard, North), (coops, South));
        level.Gear((pigs, SouthWest), (house, SouthEast));
        level.Gear((meadow, SouthWest), (corn, SouthEast));
        level.Gear((silo, South), (hives, SouthWest));
        level.Gear((garden, SouthEast), (shed, South));

        // These three rooms have no loop; the tractor yard, which has none either, gets its cars
        // in its own chain above.
        corn.Rows(CornRow, 3, 5);
        garden.Rows(VegetableBed, 3, 5);
        coops.Rows(HenHouse, 3, 4);
        return level.Finish();
    }
}
