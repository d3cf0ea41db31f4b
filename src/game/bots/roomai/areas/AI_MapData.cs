/*
 * Scores areas by their own value and by how a bot's strength compares with the rivals recorded
 * there. Each AI_AreaInfo registers itself through AddArea on start, and the ratings read its
 * current figures at the moment of the call. Areas are known to callers by their index in
 * AIAreaList, so an index holds only until CleanAll empties the list.
 */
namespace Plucky.Game;

/// <summary>Rates a stage's areas for a bot, and keeps the stage's edge points and the bots' names.</summary>
public sealed class AI_MapData
{
    // What each point of strength over a rival is worth; less in the area where the bot already is.
    private const float AdvantageWeight = 6.75f;
    private const float AdvantageWeightHere = 5.75f;
    private const float CostPerUnit = 0.125f;
    private const float WorstRating = -99999.9f;

    private static AI_MapData? pSingleton;

    public readonly List<AI_AreaInfo> AIAreaList = [];
    public readonly List<Vector3> EdgePositionsObjs = [];
    public readonly AI_NameCreater NameCreater = new();

    /// <summary>
    /// The first call also builds the name table, and so throws if that is missing.
    /// </summary>
    public static AI_MapData GetSingleton() => pSingleton ??= new AI_MapData();

    public void AddArea(AI_AreaInfo? AreaScript)
    {
        if (AreaScript.Exists() && !AIAreaList.Contains(AreaScript))
            AIAreaList.Add(AreaScript);
    }

    public void AddEdgePos(Vector3 PosIn) => EdgePositionsObjs.Add(PosIn);

    public void CleanAll() => AIAreaList.Clear();

    public string GetAIName() => NameCreater.GetRandomName();

    /// <summary>
    /// An index outside the list, negative ones included, rates 0.
    /// </summary>
    public float CheckCurrentAreaValue(int ATK, int CurrentAreaIndex) =>
        AIAreaList.ElementAtOrDefault(CurrentAreaIndex) is { } area
            ? area.AreaValue + Advantage(area, ATK) * AdvantageWeight
            : 0;

    public void GetMostValueableArea(int ATK, Vector3 InPos, ref int CurrentAreaIndex)
    {
        var (best, bestRating) = (0, WorstRating);
        foreach (var (index, area) in AIAreaList.Index())
        {
            var halfRadius = area.TerritoryRadius * 0.5f;
            var (distance, weight) =
                index == CurrentAreaIndex
                    ? (halfRadius, AdvantageWeightHere)
                    : (Vector3.Distance(InPos, area.Object.Position) - halfRadius, AdvantageWeight);
            // Value fades with distance: 20 at a net 16 units counts as 20 / (16 * 0.125) = 10.
            // The strict comparison below leaves a tie with the earlier area.
            var rating = area.AreaValue / (distance * CostPerUnit) + Advantage(area, ATK) * weight;
            if (rating > bestRating)
                (best, bestRating) = (index, rating);
        }
        // Written only after the loop, which still compares against the incoming index.
        CurrentAreaIndex = best;
    }

    /// <summary>
    /// Strength 10 against rivals of 4 and 7 gives 6 + 3 = 9; stronger rivals count negative, and
    /// an empty area gives 0.
    /// </summary>
    private static int Advantage(AI_AreaInfo area, int strength) =>
        area.AIPlayernMemList.Sum(rival => strength - rival);
}
