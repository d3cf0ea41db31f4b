namespace Plucky.Content;

/// <summary>The things that stand about a level. <see cref="PropShape"/> has their sizes.</summary>
public enum PropKind
{
    // Strewn about farms.
    Tree,
    AppleTree,
    Bush,
    Stump,
    Rock,
    HayBale,
    Barrel,
    Sacks,
    Pumpkin,
    Trough,
    LogPile,
    Beehive,

    // Set out in rows on farms.
    CornRow,
    VineRow,
    SunflowerRow,
    VegetableBed,
    HenHouse,
    Stall,

    // Farm landmarks.
    OldOak,
    Windmill,
    Silo,
    Well,
    Pond,
    Tractor,
    Haystack,
    Scarecrow,
    Farmhouse,
    Wagon,
    Carousel,
    Tent,
    HenStatue,

    // Strewn about shops and their yards.
    Pallet,
    Trolley,
    Planter,
    Bin,
    BargainTub,
    VendingMachine,
    Cone,
    Bench,

    // Set out in rows in shops.
    Shelf,
    Rack,
    Freezer,
    ProduceStand,
    Checkout,
    Table,
    ClothesRail,

    // Shop landmarks.
    Fountain,
    CanPyramid,
    Forklift,
    Lorry,
    Kiosk,
    GiantCake,
    GiantTeddy,
    GiantIceCream,
    Billboard,
    Aquarium,
    ScreenWall,
}
