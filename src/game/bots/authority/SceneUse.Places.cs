/*
 * Holds the start and bomb points of levels 0 to 3 and hands them out by level index. StartsOf
 * gives five lists, the hunter's first and then chicken slots 0 to 3, and BombsOf gives four
 * groups of three points. GetStartPos picks one point from one start list, GetBoomPos picks one
 * from each bomb group, and FixedPoints joins them all, 24 per level. The order of the lists is
 * therefore part of the data.
 */
namespace Plucky.Game;

// The places on each level. The layouts are drawn around them.
public sealed partial class SceneUse
{
    /// <summary>
    /// Group 0 draws its start from this list, which StartsOf puts at index 0.
    /// </summary>
    public readonly List<Vector3> L0_LM_StartPos =
    [
        At(-39.6f, 10.5f),
        At(0.2f, 31.6f),
        At(42.1f, 17f),
        At(17.2f, -6.6f),
    ];
    /// <summary>
    /// Chicken slot 0, found at index 1 of StartsOf because GetStartPos adds one to the slot.
    /// TakeSlot gives out each slot once before refilling, so the first four chickens draw from
    /// four different lists and cannot start on the same point.
    /// </summary>
    public readonly List<Vector3> L0_CK0_StartPos = [At(-71f, 35.8f), At(-44.3f, 61.7f)];
    public readonly List<Vector3> L0_CK1_StartPos = [At(26.3f, 70f), At(69.6f, 30.9f)];
    public readonly List<Vector3> L0_CK2_StartPos = [At(52.7f, -3.6f), At(33f, -69.9f)];
    public readonly List<Vector3> L0_CK3_StartPos = [At(-71.9f, -20.7f), At(-55.7f, -47.4f)];

    public readonly List<Vector3> L1_LM_StartPos =
    [
        At(-22.3f, 18.5f),
        At(15.5f, 23.3f),
        At(-25.3f, -14.7f),
        At(22.4f, -15.5f),
    ];
    public readonly List<Vector3> L1_CK0_StartPos = [At(-68.7f, 44.2f), At(-26.1f, 47.6f)];
    public readonly List<Vector3> L1_CK1_StartPos = [At(26.8f, 45.2f), At(61.8f, 16.2f)];
    public readonly List<Vector3> L1_CK2_StartPos = [At(67.1f, -43.6f), At(39.3f, -58.1f)];
    /// <summary>
    /// Slot 3 reads index 4, the last list. A fifth chicken list would go unused unless
    /// ChickenSlots in SceneUse grew with it.
    /// </summary>
    public readonly List<Vector3> L1_CK3_StartPos = [At(-69.9f, -46.7f), At(-70.4f, 1.6f)];

    public readonly List<Vector3> L2_LM_StartPos =
    [
        At(59.9f, -15.9f),
        At(23f, -70.7f),
        At(-56.5f, -13.6f),
        At(9.4f, 36.3f),
    ];
    public readonly List<Vector3> L2_CK0_StartPos = [At(-46.6f, 11.9f), At(-2.1f, 58f)];
    public readonly List<Vector3> L2_CK1_StartPos = [At(8.9f, 77.7f), At(38.7f, 24.46f)];
    public readonly List<Vector3> L2_CK2_StartPos = [At(-18.1f, -16.4f), At(3.7f, -11.9f)];
    public readonly List<Vector3> L2_CK3_StartPos = [At(-49f, -51.3f), At(-1.9f, -59f)];

    /// <summary>
    /// The last level with tables. A further one needs its own case in both StartsOf and BombsOf;
    /// otherwise its characters all start at pStartDefault and it gets no bomb positions.
    /// </summary>
    public readonly List<Vector3> L3_LM_StartPos =
    [
        At(4.59f, 6.19f),
        At(51.1f, 71.9f),
        At(14.9f, -22.8f),
        At(-38.5f, -17.1f),
    ];
    public readonly List<Vector3> L3_CK0_StartPos = [At(-40.55f, -63.23f), At(-35.1f, -42f)];
    public readonly List<Vector3> L3_CK1_StartPos = [At(54.1f, -62.8f), At(15.84f, -48.75f)];
    public readonly List<Vector3> L3_CK2_StartPos = [At(-21.1f, 41.4f), At(-51.1f, 52.8f)];
    public readonly List<Vector3> L3_CK3_StartPos = [At(-9.2f, 76.9f), At(-0.6f, 55.4f)];

    /// <summary>
    /// Each row is one group, and GetBoomPos draws one point from each, so a match here gets 4 of
    /// these 12 points. Two points in the same row are never drawn together.
    /// </summary>
    public readonly List<List<Vector3>> L0_BoomPos =
    [
        [At(-38.6f, -34.3f), At(-48f, -47.4f), At(-70.8f, -69.5f)],
        [At(35.2f, -46.6f), At(35.4f, -55.7f), At(73.8f, -69.1f)],
        [At(4.9f, 70.5f), At(22f, 71.5f), At(49f, -2.4f)],
        [At(-25.8f, 24f), At(-28.7f, 71.6f), At(-47.5f, 23.8f)],
    ];

    /// <summary>
    /// The drawn positions come back in row order: the first result is from the first row. Moving a
    /// point to another row changes which points can occur together.
    /// </summary>
    public readonly List<List<Vector3>> L1_BoomPos =
    [
        [At(-42.23f, -29.43f), At(-59f, -68.8f), At(-42.2f, -15.63f)],
        [At(70.6f, -63.2f), At(-3.5f, -60.9f), At(6.18f, -26.55f)],
        [At(59.3f, 68f), At(47.5f, 25.5f), At(17.1f, 61.8f)],
        [At(-63.4f, 54.8f), At(-11.1f, 11.8f), At(-24.81f, 54.2f)],
    ];

    public readonly List<List<Vector3>> L2_BoomPos =
    [
        [At(-26.6f, 25.5f), At(-76f, 32f), At(-50.6f, 7.5f)],
        [At(-9f, 80.14f), At(76.4f, 67.4f), At(77.4f, -14.7f)],
        [At(5.3f, 0.5f), At(-12.4f, -48.1f), At(52.17f, -26.04f)],
        [At(10f, -76.4f), At(-54.6f, -42.2f), At(-7.8f, -33.1f)],
    ];

    public readonly List<List<Vector3>> L3_BoomPos =
    [
        [At(-38.6f, 63.4f), At(-41.5f, 35.9f), At(1.1f, 78.5f)],
        [At(-23.31f, -79.37f), At(-38.2f, -65.9f), At(-77.2f, 2f)],
        [At(78.68f, -35.07f), At(61.8f, -54.6f), At(12.72f, -45.59f)],
        [At(53.5f, 54.7f), At(51.6f, 12.27f), At(18f, 18.7f)],
    ];

    /// <summary>
    /// The second number is z, not y; the height is 0 for every point in these tables.
    /// </summary>
    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>The hunter's start positions, then those of the four chicken slots.</summary>
    private List<List<Vector3>> StartsOf(int levelIndex) =>
        levelIndex switch
        {
            0 => [L0_LM_StartPos, L0_CK0_StartPos, L0_CK1_StartPos, L0_CK2_StartPos, L0_CK3_StartPos],
            1 => [L1_LM_StartPos, L1_CK0_StartPos, L1_CK1_StartPos, L1_CK2_StartPos, L1_CK3_StartPos],
            2 => [L2_LM_StartPos, L2_CK0_StartPos, L2_CK1_StartPos, L2_CK2_StartPos, L2_CK3_StartPos],
            3 => [L3_LM_StartPos, L3_CK0_StartPos, L3_CK1_StartPos, L3_CK2_StartPos, L3_CK3_StartPos],
            _ => [],
        };

    /// <summary>
    /// An unknown level, such as the -1 of a scene without tables, gives no groups, and GetBoomPos
    /// then returns an empty list. The lists are handed out as they are, not copied, so a caller
    /// must not change them.
    /// </summary>
    private List<List<Vector3>> BombsOf(int levelIndex) =>
        levelIndex switch
        {
            0 => L0_BoomPos,
            1 => L1_BoomPos,
            2 => L2_BoomPos,
            3 => L3_BoomPos,
            _ => [],
        };
}
