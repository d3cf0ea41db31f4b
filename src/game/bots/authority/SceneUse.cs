namespace Plucky.Game;

/// <summary>The fixed tables of a match without a server: start and bomb positions, opening rates and bot types.</summary>
public sealed partial class SceneUse
{
    private const int ChickenSlots = 4;
    private const int ChickenGroup = 1;

    private static readonly CharType[] BotHunters = [CharType.person, CharType.hunter];
    private static readonly CharType[] BotChickens = [CharType.cure, CharType.hen, CharType.scout, CharType.engineer];

    /// <summary>By number of openers. Company helps only a little, so that chickens spread out.</summary>
    public readonly float[] pNumMag = [0, 2.0f, 1.05f, 0.74f, 0.575f];
    public readonly Vector3 pStartDefault = new(10, 0, 10);

    /// <summary>The chicken slots that are still free.</summary>
    public readonly List<int> pIndex = [];

    public Vector3 GetStartPos(int levelIndex, int group)
    {
        var slot = group == ChickenGroup ? TakeSlot() : 0;
        var starts = StartsOf(levelIndex);
        return starts.Count == 0 ? pStartDefault : Rng.AnyOf(starts[group == 0 ? 0 : slot + 1]);
    }

    /// <summary>One position for each of the level's bomb groups.</summary>
    public List<Vector3> GetBoomPos(int levelIndex) => [.. BombsOf(levelIndex).Select(Rng.AnyOf)];

    /// <summary>Every point of a level where a character may start or a bomb may lie.</summary>
    public IEnumerable<Vector3> FixedPoints(int levelIndex) =>
        StartsOf(levelIndex).Concat(BombsOf(levelIndex)).SelectMany(points => points);

    /// <summary>The progress per step of chickens that open one gear together, at these rates.</summary>
    public float OpenMag(List<float> pNum)
    {
        var openers = Math.Min(pNum.Count, ChickenSlots);
        return pNumMag[openers] * pNum.Take(openers).Sum();
    }

    public CharType[] GetAiCharType(CharType ownerChar) =>
        [
            Rng.AnyOf(CharGroup.Cheak(ownerChar) == CharGroupType.ck ? BotHunters : BotChickens),
            Rng.AnyOf(BotChickens),
            Rng.AnyOf(BotChickens),
            Rng.AnyOf(BotChickens),
        ];

    private int TakeSlot()
    {
        if (pIndex.Count == 0)
            pIndex.AddRange(Enumerable.Range(0, ChickenSlots));
        var slot = Rng.AnyOf(pIndex);
        pIndex.Remove(slot);
        return slot;
    }
}
