/*
 * Gives each kind of prop its size, height, outline, sight blocking and overhang from one table.
 * LevelProp looks its kind up through Of whenever its Shape is read, so nothing is stored and a
 * changed row takes effect wherever the shape is asked for. Each row starts from Box or Oval,
 * which leave the prop see-past and without overhang, and chains Opaque or Overhanging where it
 * differs. The overhang then widens the prop's Reach, the sight flag picks what LevelLayout counts
 * among its sight blockers, and the height helps LevelGround decide whether bodies are kept back
 * behind the prop.
 */
namespace Plucky.Content;

/// <summary>
/// The room that a kind of prop takes. Its model fills the footprint at the ground, and may reach out by
/// <see cref="Overhang"/> round it as high as a body stands: a crown or a scarecrow's arms, which a passer-by would
/// otherwise walk into.
/// </summary>
public readonly record struct PropShape(
    Vector2 Size,
    float Height,
    bool IsRound,
    bool BlocksSight = false,
    float Overhang = 0
)
{
    /// <summary>
    /// A kind without a row throws as soon as its shape is read, so a new PropKind needs one here.
    /// Height does not settle sight: a Billboard 5 tall can be seen past, a VineRow of 2.2 cannot.
    /// Height does move the navigation ground: LevelGround keeps bodies back by height + 0.5 -
    /// 1.35, so a Stump of 0.9 gives 0.05, while a VegetableBed of 0.7 gives -0.15 and so nothing.
    /// </summary>
    public static PropShape Of(PropKind kind) =>
        kind switch
        {
            PropKind.Tree => Oval(2, 2, 5).Overhanging(0.9f),
            PropKind.AppleTree => Oval(2, 2, 4.5f).Overhanging(0.8f),
            PropKind.Bush => Oval(2.6f, 2.6f, 1.8f),
            PropKind.Stump => Oval(1.8f, 1.8f, 0.9f),
            PropKind.Rock => Oval(2.4f, 2, 1.3f).Overhanging(0.25f),
            PropKind.HayBale => Box(3, 2, 1.6f),
            PropKind.Barrel => Oval(1.6f, 1.6f, 1.8f),
            PropKind.Sacks => Oval(2.2f, 1.8f, 1.2f).Overhanging(0.2f),
            PropKind.Pumpkin => Oval(2, 2, 1.4f).Overhanging(0.4f),
            PropKind.Trough => Box(3.6f, 1.4f, 0.9f),
            PropKind.LogPile => Box(3.6f, 2.2f, 1.6f),
            PropKind.Beehive => Oval(1.6f, 1.6f, 1.8f).Overhanging(0.2f),
            PropKind.CornRow => Box(7, 1.8f, 2.6f).Opaque().Overhanging(0.4f),
            PropKind.VineRow => Box(6.5f, 1.4f, 2.2f).Opaque(),
            PropKind.SunflowerRow => Box(6, 1.6f, 2.6f).Opaque().Overhanging(0.4f),
            PropKind.VegetableBed => Box(5.5f, 2.6f, 0.7f),
            PropKind.HenHouse => Box(4.5f, 3.6f, 2.9f).Opaque().Overhanging(0.4f),
            PropKind.Stall => Box(5.5f, 3, 2.9f).Opaque(),
            PropKind.OldOak => Oval(4, 4, 7).Opaque().Overhanging(1.3f),
            PropKind.Windmill => Oval(6.5f, 6.5f, 9).Opaque().Overhanging(0.2f),
            PropKind.Silo => Oval(6, 6, 8).Opaque(),
            PropKind.Well => Oval(3.6f, 3.6f, 3.4f),
            PropKind.Pond => Oval(14, 10, 0.2f).Overhanging(0.3f),
            PropKind.Tractor => Box(6, 3.6f, 3).Opaque(),
            PropKind.Haystack => Oval(6, 6, 4).Opaque().Overhanging(0.55f),
            PropKind.Scarecrow => Oval(1.6f, 1.6f, 3.8f).Overhanging(1f),
            PropKind.Farmhouse => Box(11, 7, 6).Opaque().Overhanging(0.3f),
            PropKind.Wagon => Box(6.5f, 3.4f, 2.6f).Opaque(),
            PropKind.Carousel => Oval(10, 10, 6).Opaque().Overhanging(0.15f),
            PropKind.Tent => Oval(7, 7, 5).Opaque().Overhanging(0.25f),
            PropKind.HenStatue => Oval(3.6f, 3.6f, 4.5f).Opaque(),
            PropKind.Pallet => Box(2.8f, 2.8f, 1.8f),
            PropKind.Trolley => Box(2.4f, 1.5f, 1.6f),
            PropKind.Planter => Oval(2.2f, 2.2f, 2.2f).Overhanging(0.25f),
            PropKind.Bin => Oval(1.5f, 1.5f, 1.6f),
            PropKind.BargainTub => Oval(2.4f, 2.4f, 1.3f),
            PropKind.VendingMachine => Box(2.4f, 1.6f, 2.8f).Opaque(),
            PropKind.Cone => Oval(1.1f, 1.1f, 1.2f).Overhanging(0.2f),
            PropKind.Bench => Box(3.6f, 1.3f, 1.2f),
            PropKind.Shelf => Box(10, 2, 2.4f).Opaque(),
            PropKind.Rack => Box(11, 2.6f, 2.9f).Opaque(),
            PropKind.Freezer => Box(6.5f, 2.6f, 1.3f),
            PropKind.ProduceStand => Box(6, 3, 1.4f),
            PropKind.Checkout => Box(6, 2.4f, 1.4f),
            PropKind.Table => Oval(3.4f, 3.4f, 1.3f),
            PropKind.ClothesRail => Box(5, 1.6f, 2.2f).Opaque(),
            PropKind.Fountain => Oval(8, 8, 3.5f),
            PropKind.CanPyramid => Oval(4.5f, 4.5f, 3.6f).Opaque(),
            PropKind.Forklift => Box(5, 2.8f, 3).Opaque(),
            PropKind.Lorry => Box(12, 4.4f, 4).Opaque(),
            PropKind.Kiosk => Box(6, 4.5f, 3.6f).Opaque(),
            PropKind.GiantCake => Oval(5, 5, 4).Opaque(),
            PropKind.GiantTeddy => Oval(4.5f, 4, 4.8f).Opaque().Overhanging(0.5f),
            PropKind.GiantIceCream => Oval(3, 3, 5),
            PropKind.Billboard => Box(7, 1.4f, 5),
            PropKind.Aquarium => Box(8, 3.6f, 2.8f),
            PropKind.ScreenWall => Box(8, 1.8f, 3.4f).Opaque(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Width runs along the prop's right axis and depth along its forward axis, so swapping them
    /// turns the prop a quarter round against its front.
    /// </summary>
    private static PropShape Box(float width, float depth, float height) =>
        new(new(width, depth), height, IsRound: false);

    /// <summary>
    /// Takes full widths, not radii: the Pond's 14 by 10 reaches 7 to either side of its middle and
    /// 5 ahead and behind.
    /// </summary>
    private static PropShape Oval(float width, float depth, float height) =>
        new(new(width, depth), height, IsRound: true);

    /// <summary>
    /// Returns a changed copy, so the result has to be used, and it chains with Overhanging in
    /// either order.
    /// </summary>
    private PropShape Opaque() => this with { BlocksSight = true };

    /// <summary>
    /// The reach is added on every side, beyond the footprint: a Tree 2 wide with 0.9 keeps 1 + 0.9
    /// = 1.9 from its middle for itself.
    /// </summary>
    private PropShape Overhanging(float reach) => this with { Overhang = reach };
}
