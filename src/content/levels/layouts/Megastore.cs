/*
 * Describes a level of sixteen rooms as a series of calls on a LevelDraft. Draw first sets out the
 * rooms, then uses the returned objects to connect them, mark exits and a path, and fill them with
 * belts, landmarks, loops, grass, clutter, gears and rows. Finish closes the draft and gives the
 * LevelLayout. The coordinates, openings and spots are all written by hand and depend on each
 * other, so a moved wall or prop has to be checked against the later calls.
 */
using static Plucky.Content.LoopShape;
using static Plucky.Content.OpeningKind;
using static Plucky.Content.PropKind;
using static Plucky.Content.Spot;

namespace Plucky.Content;

/// <summary>Level 3: a megastore around a fountain court, with parking in the west and belts through its warehouses.</summary>
internal static class Megastore
{
    /// <summary>
    /// Begins with the whole of Supermarket's scene name, so a test on the start of a name would
    /// match both levels.
    /// </summary>
    public const string SceneName = "RXB2_Supermarket_V2";

    public static LevelLayout Draw()
    {
        var level = new LevelDraft(SceneName, LevelTheme.Megastore, WallKind.Brick);
        // Edges run west, south, east, north, and the rooms tile the square from -84 to 84. The
        // line x = -46 divides the western column from the rest, so shifting it alters three rooms
        // on its west side and four on its east.
        var northPark = level.Room("North car park", (-84, 20, -46, 84), FloorKind.Asphalt, WallKind.Railing);
        var entrance = level.Room("Entrance", (-84, -24, -46, 20), FloorKind.Cobbles, WallKind.Hedge);
        var southPark = level.Room("South car park", (-84, -84, -46, -24), FloorKind.Asphalt, WallKind.Railing);
        var screens = level.Room("Electronics", (-46, 46, -4, 84), FloorKind.Carpet, WallKind.Partition);
        var toys = level.Room("Toys", (-4, 46, 40, 84), FloorKind.Carpet, WallKind.Partition);
        var cold = level.Room("Cold store", (40, 40, 84, 84), FloorKind.ColdTiles, WallKind.Brick);
        var fashion = level.Room("Fashion", (-46, 8, -14, 46), FloorKind.Boards, WallKind.Partition);
        var food = level.Room("Food court", (-14, 24, 40, 46), FloorKind.Boards, WallKind.Railing);
        var tills = level.Room("Checkouts", (-46, -34, -14, 8), FloorKind.Tiles, WallKind.Glass);
        var court = level.Room("Fountain court", (-14, -14, 40, 24), FloorKind.Tiles, WallKind.Hedge);
        var warehouse = level.Room("Warehouse", (40, -4, 84, 40), FloorKind.Concrete, WallKind.Brick);
        var fish = level.Room("Fish market", (-14, -40, 40, -14), FloorKind.ColdTiles, WallKind.Partition);
        var sorting = level.Room("Sorting hall", (40, -44, 84, -4), FloorKind.Concrete, WallKind.Partition);
        var garden = level.Room("Garden centre", (-46, -84, -14, -34), FloorKind.Grass, WallKind.Hedge);
        var bulk = level.Room("Bulk goods", (-14, -84, 40, -40), FloorKind.Tiles, WallKind.Partition);
        var lorries = level.Room("Lorry yard", (40, -84, 84, -44), FloorKind.Asphalt, WallKind.Brick);
        // The number has to be this level's own, 3, for the points kept clear to be the ones in
        // this scene.
        level.KeepClear(new SceneUse().FixedPoints(3));

        // Shared borders of 20 or more are joined; those of 16 or less are left closed, such as
        // fashion and court, which meet only from z = 8 to 24.
        level.Join(northPark, screens, Sliding, Gap);
        level.Join(northPark, fashion, Barricade);
        level.Join(northPark, entrance, Doorway, Barricade);
        level.Join(entrance, tills, Sliding, Sliding);
        level.Join(entrance, southPark, Gap, Doorway);
        level.Join(southPark, garden, Doorway, Barricade);
        level.Join(screens, toys, Barricade, Doorway);
        level.Join(screens, fashion, Doorway, Gap);
        level.Join(toys, food, Doorway, Barricade);
        level.Join(toys, cold, Gap, Sliding);
        level.Join(cold, warehouse, Barricade, Doorway);
        level.Join(fashion, food, Doorway);
        level.Join(fashion, tills, Barricade, Doorway);
        // The only pair with three openings, along a border 54 long.
        level.Join(food, court, Doorway, Gap, Doorway);
        level.Join(tills, court, Doorway);
        level.Join(tills, fish, Gap);
        level.Join(tills, garden, Doorway, Barricade);
        level.Join(court, warehouse, Doorway);
        level.Join(court, fish, Barricade, Doorway);
        level.Join(warehouse, sorting, Doorway, Gap);
        level.Join(fish, sorting, Barricade);
        level.Join(fish, bulk, Doorway, Barricade);
        level.Join(sorting, lorries, Barricade, Sliding);
        level.Join(garden, bulk, Doorway, Gap);
        level.Join(bulk, lorries, Doorway, Barricade);

        level.Exit(northPark, Facing.West);
        level.Exit(lorries, Facing.East);
        // The path starts at the western exit and ends in the court. From there the other exit can
        // be reached by way of the warehouse and the sorting hall, whose joins each include a
        // doorway or sliding opening.
        level.Path(northPark, entrance, tills, court);

        northPark.Landmark(Billboard, North).Grass(SouthEast).Clutter(Cone, Trolley, Bin);
        entrance.Landmark(HenStatue, NorthEast).Grass(SouthWest).Clutter(Tree, Bench, Bush);
        southPark.Landmark(Billboard, NorthWest).Grass(SouthWest).Clutter(Trolley, Cone, Bin);
        screens.Landmark(ScreenWall, North).Loop(Tee, Middle).Clutter(BargainTub, Pallet, Planter);
        toys.Landmark(GiantTeddy, Middle).Loop(Slotted, East, Facing.East).Clutter(BargainTub, BargainTub, Trolley);
        cold.Conveyor(East, Facing.South, 24).Landmark(GiantIceCream, Middle).Clutter(Pallet, Barrel);
        fashion.Landmark(Kiosk, South).Clutter(Planter, Bench, BargainTub);
        food.Landmark(GiantCake, Middle).Clutter(Table, VendingMachine, Bin);
        tills.Landmark(CanPyramid, North).Clutter(Trolley, Trolley, Bin);
        // The belts run opposite ways on either side of the fountain. With the court 38 deep from
        // z = -14, South is at -14 + 9.5 = -4.5, North at 14.5 and the fountain between them at 5.
        court.Conveyor(South, Facing.East, 26).Conveyor(North, Facing.West, 26).Landmark(Fountain, Middle);
        court.Grass(East).Clutter(Planter, Bench, Planter);
        warehouse.Conveyor(Middle, Facing.North, 26).Landmark(Forklift, SouthEast).Clutter(Pallet, Sacks, Barrel);
        fish.Landmark(Aquarium, Middle).Clutter(Barrel, Barrel, Bin);
        // The same pairing as in the court, west in the north and east in the south, with the loop
        // between the belts.
        sorting.Conveyor(North, Facing.West, 26).Conveyor(South, Facing.East, 26).Loop(Slotted, Middle);
        sorting.Landmark(Forklift, East).Clutter(Pallet, Sacks);
        garden.Landmark(Well, Middle).Loop(Corner, South).Grass(North, SouthWest).Clutter(Planter, Bush, AppleTree);
        bulk.Landmark(CanPyramid, Middle).Clutter(Pallet, Sacks, Trolley);
        // Both lorries stand at x = 62, at z = -74 and z = -64, so their centres are only 10
        // apart.
        lorries.Landmark(Lorry, South).Landmark(Lorry, Middle).Grass(NorthWest).Clutter(Pallet, Cone, Barrel);

        // No place here repeats a spot that its room gives to a belt, landmark, loop or grass. The
        // entrance and the lorry yard have none. Bulk goods and the checkouts are the one pair of
        // rooms that do not touch.
        level.Gear((screens, NorthEast), (toys, NorthWest));
        level.Gear((cold, North), (warehouse, NorthEast));
        level.Gear((northPark, NorthWest), (fashion, NorthWest));
        level.Gear((court, West), (food, East));
        level.Gear((southPark, South), (garden, East));
        level.Gear((sorting, West), (fish, East));
        level.Gear((bulk, South), (tills, SouthEast));

        // Rows and cars go to rooms without a loop. Where a facing is passed, it replaces the
        // default one.
        northPark.Cars(3, 8, Facing.East);
        southPark.Cars(3, 8, Facing.East);
        cold.Rows(Freezer, 3, 5);
        fashion.Rows(ClothesRail, 3, 6);
        tills.Rows(Checkout, 2, 4);
        warehouse.Rows(Rack, 6, 2, Facing.East);
        fish.Rows(Freezer, 4, 3);
        bulk.Rows(Shelf, 3, 6);
        return level.Finish();
    }
}
