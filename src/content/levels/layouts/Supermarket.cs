/*
 * Sets out a level of fourteen rooms in code. Draw divides the ground among them on a new
 * LevelDraft, then passes the room objects to the calls that connect, furnish and stock them, and
 * returns the result of Finish. The order matters where a call needs a room, which must already
 * exist, and at the end, where Finish has to follow everything that belongs in the layout.
 */
using static Plucky.Content.LoopShape;
using static Plucky.Content.OpeningKind;
using static Plucky.Content.PropKind;
using static Plucky.Content.Spot;

namespace Plucky.Content;

/// <summary>Level 2: a supermarket after closing. Car parks in the south, then the tills, the aisles and the back rooms.</summary>
internal static class Supermarket
{
    /// <summary>
    /// Megastore's scene name extends this one, so the two must be told apart by the full text.
    /// </summary>
    public const string SceneName = "RXB2_Supermarket";

    public static LevelLayout Draw()
    {
        var level = new LevelDraft(SceneName, LevelTheme.Supermarket, WallKind.Brick);
        // West, south, east and north edges, in that order. The rooms fill the square from -84 to
        // 84 with no gap, so the bakery's south edge, 42, is also the north edge of the produce
        // room, and one cannot move without the other.
        var bakery = level.Room("Bakery", (-84, 42, -48, 84), FloorKind.Boards, WallKind.Partition);
        var toys = level.Room("Toys", (-48, 42, -14, 84), FloorKind.Carpet, WallKind.Partition);
        var stock = level.Room("Stockroom", (-14, 42, 44, 84), FloorKind.Concrete, WallKind.Brick);
        var bay = level.Room("Loading bay", (44, 36, 84, 84), FloorKind.Asphalt, WallKind.Brick);
        var produce = level.Room("Fruit and vegetables", (-84, 0, -40, 42), FloorKind.Boards, WallKind.Partition);
        var groceries = level.Room("Groceries", (-40, -6, 0, 42), FloorKind.Tiles, WallKind.Partition);
        var drinks = level.Room("Drinks", (0, -6, 44, 42), FloorKind.Tiles, WallKind.Partition);
        var frozen = level.Room("Frozen food", (44, -6, 84, 36), FloorKind.ColdTiles, WallKind.Partition);
        var garden = level.Room("Garden centre", (-84, -38, -40, 0), FloorKind.Grass, WallKind.Hedge);
        var tills = level.Room("Checkouts", (-40, -38, 24, -6), FloorKind.Tiles, WallKind.Glass);
        var cafe = level.Room("Cafe", (24, -38, 84, -6), FloorKind.Boards, WallKind.Partition);
        var westPark = level.Room("West car park", (-84, -84, -28, -38), FloorKind.Asphalt, WallKind.Railing);
        var forecourt = level.Room("Forecourt", (-28, -84, 28, -38), FloorKind.Cobbles, WallKind.Hedge);
        var eastPark = level.Room("East car park", (28, -84, 84, -38), FloorKind.Asphalt, WallKind.Railing);
        // Takes the fixed points of level 2, the number of this layout.
        level.KeepClear(new SceneUse().FixedPoints(2));

        // Not all touching rooms are joined: drinks and cafe share a border of 20, and stock and
        // groceries one of 14, yet neither pair has an opening.
        level.Join(bakery, toys, Barricade, Doorway);
        level.Join(bakery, produce, Doorway, Gap);
        level.Join(toys, groceries, Doorway);
        level.Join(toys, stock, Doorway, Gap);
        level.Join(stock, drinks, Barricade, Doorway);
        level.Join(stock, bay, Barricade, Sliding);
        level.Join(bay, frozen, Gap, Doorway);
        level.Join(produce, groceries, Doorway, Barricade);
        level.Join(produce, garden, Sliding, Barricade);
        level.Join(groceries, drinks, Gap, Doorway);
        level.Join(groceries, tills, Doorway, Barricade);
        level.Join(drinks, frozen, Doorway, Barricade);
        level.Join(drinks, tills, Doorway);
        level.Join(frozen, cafe, Barricade, Doorway);
        // The only link between these two rooms is a barricade, so the garden's other ways in are
        // through the produce room and the west car park.
        level.Join(garden, tills, Barricade);
        level.Join(garden, westPark, Doorway, Gap);
        level.Join(tills, cafe, Doorway, Gap);
        level.Join(tills, forecourt, Sliding, Sliding);
        level.Join(cafe, eastPark, Barricade, Sliding);
        level.Join(westPark, forecourt, Barricade, Doorway);
        level.Join(forecourt, eastPark, Doorway, Barricade);

        level.Exit(westPark, Facing.West);
        level.Exit(bay, Facing.North);
        // The path stops at the tills, well short of the northern exit. The way on leads through
        // drinks and the stockroom to the loading bay, and each of those joins has a doorway or
        // sliding opening beside its barricade or alone.
        level.Path(westPark, forecourt, tills);

        bakery.Landmark(GiantCake, North).Loop(Corner, South).Clutter(Table, Sacks, Planter);
        toys.Landmark(GiantTeddy, North).Loop(Slotted, Middle).Clutter(BargainTub, BargainTub, Trolley);
        stock.Conveyor(Middle, Facing.East, 34).Landmark(Forklift, SouthWest).Clutter(Pallet, Barrel, Sacks);
        bay.Conveyor(East, Facing.North, 22).Landmark(Lorry, Middle).Clutter(Pallet, Cone, Barrel);
        produce.Landmark(Wagon, Middle).Grass(NorthEast).Clutter(Sacks, Pumpkin, Planter);
        // This belt runs north and the one in drinks runs south. Both are in the middle of their
        // rooms, at x = -20 and x = 22.
        groceries.Conveyor(Middle, Facing.North, 26).Landmark(CanPyramid, NorthEast).Clutter(BargainTub, Trolley);
        drinks.Conveyor(Middle, Facing.South, 26).Landmark(CanPyramid, SouthEast).Clutter(VendingMachine, Pallet, Bin);
        frozen.Landmark(GiantIceCream, Middle).Clutter(Trolley, BargainTub);
        garden.Landmark(Fountain, Middle).Grass(NorthWest, SouthWest, SouthEast).Clutter(Planter, Bush, Bench);
        tills.Landmark(Kiosk, NorthWest).Clutter(Planter, Trolley, Bin);
        cafe.Landmark(Kiosk, North).Loop(Slotted, West, Facing.East).Grass(East).Clutter(Table, Planter);
        // The two car parks mirror each other across x = 0: grass lies at x = -70 here and at x =
        // 70 in the east one. A change to one breaks the symmetry unless the other follows.
        westPark.Landmark(Billboard, North).Grass(SouthWest).Clutter(Trolley, Cone, Bin);
        forecourt.Landmark(Fountain, Middle).Loop(Corner, SouthWest).Grass(South, East).Clutter(Tree, Bench, Bush);
        eastPark.Landmark(Billboard, North).Grass(SouthEast).Clutter(Cone, Trolley, Bin);

        // Every room has one place, the two with exits included, and none shares a spot with a
        // belt, landmark, loop or grass. The car parks are the only pair that do not touch; the
        // forecourt lies between them.
        level.Gear((bakery, NorthWest), (toys, South));
        level.Gear((stock, North), (bay, SouthWest));
        level.Gear((produce, SouthWest), (garden, West));
        level.Gear((groceries, SouthWest), (drinks, NorthWest));
        level.Gear((frozen, NorthEast), (cafe, SouthEast));
        level.Gear((tills, NorthEast), (forecourt, NorthEast));
        level.Gear((westPark, South), (eastPark, South));

        // All of these rooms are without a loop, though stock, groceries and drinks have a belt
        // through the middle that shares the floor with the rows.
        stock.Rows(Rack, 3, 4);
        produce.Rows(ProduceStand, 3, 5);
        groceries.Rows(Shelf, 2, 6);
        drinks.Rows(Shelf, 6, 3, Facing.East);
        frozen.Rows(Freezer, 3, 5);
        tills.Rows(Checkout, 9, 1, Facing.East);
        westPark.Cars(7, 3);
        eastPark.Cars(7, 3);
        return level.Finish();
    }
}
