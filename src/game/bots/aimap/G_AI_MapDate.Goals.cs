namespace Plucky.Game;

// Choosing a gear or an exit. The choices sort the shared lists, and the new order stays for every later caller.
public sealed partial class G_AI_MapDate
{
    /// <summary>Each bot on its way to a gear makes it seem this much farther to the others, so that they spread out.</summary>
    private const float DistancePerBotSent = 50;
    private const float ShareOfGearsNeeded = 0.75f;

    /// <summary>What is left of the gear at a generator point, from 100 down to 0. A point without a gear counts as open.</summary>
    public float GearHp(TrailInfoStruct generator) =>
        mLevelCtrl is { list_gear: var gears } && generator.ID < gears.Length ? gears[generator.ID].hp : 0;

    /// <summary>
    /// Sends a bot to the unopened gear that is nearest, least crowded and most nearly open. With the hunter check on,
    /// a gear that lies at least <paramref name="keepAway"/> from the hunter comes before every gear nearer to him: a
    /// bot sent to a gear beside him only runs off again, and a hunter who waits there would keep every bot from its work.
    /// Only when no gear is that far from him does the nearest of the rest do.
    /// </summary>
    public TrailInfoStruct? GetGeneratorPos_OnNavSys(
        PathInfoStruct? CurrentPathNodes,
        Vector3 currentPos,
        List<Vector3> TarPosList,
        bool CheckOrvel,
        Vector3 EmPos,
        float keepAway = 0
    )
    {
        ExchangeSort(
            Generators,
            point =>
                Vector3.Distance(point.Pos, currentPos)
                + Math.Max(0, DistancePerBotSent * point.nActive)
                + GearHp(point)
        );
        TrailInfoStruct? chosen = null;
        foreach (var point in Generators)
        {
            if (point.bActive)
                continue;
            if (!CheckOrvel || Vector3.Distance(point.Pos, EmPos) >= keepAway)
            {
                chosen = point;
                break;
            }
            chosen ??= point;
        }
        chosen?.nActive += 1;
        return RouteTo(chosen, TarPosList);
    }

    /// <param name="checkBroken">Whether a gear that is already open will do.</param>
    public bool GetRandomGeneratorPos(Vector3 currentPos, out Vector3 outPos, float MinCheckDis, bool checkBroken)
    {
        var first = mRandom.Next(0, Generators.Count);
        var found = Generators
            .Skip(first)
            .Concat(Generators.Take(first))
            .FirstOrDefault(point =>
                (checkBroken || GearHp(point) > 0) && Vector3.Distance(point.Pos, currentPos) >= MinCheckDis
            );
        outPos = found?.Pos ?? currentPos;
        return found is not null;
    }

    /// <summary>Whether enough gears are open. One that has just opened is marked now, and counts from the next call on.</summary>
    public bool CheckAllGenerator()
    {
        var open = 0;
        foreach (var generator in Generators)
        {
            if (generator.bActive)
                open++;
            else
                generator.bActive = GearHp(generator) <= 0;
        }
        return open >= GetOpenGenNum();
    }

    public int GetOpenGenNum() => Math.Max(1, (int)(Generators.Count * ShareOfGearsNeeded));

    /// <summary>
    /// The nearest exit that the bot is closer to than the enemy is; with no enemy, the nearest or the farthest. An exit
    /// that <paramref name="isOpen"/> turns down is passed over as if it were not there.
    /// </summary>
    public TrailInfoStruct? GetExitPos_OnNavSys(
        PathInfoStruct? CurrentPathNodes,
        Vector3 currentPos,
        List<Vector3> TarPosList,
        SceneObject? EnemyObj,
        Predicate<TrailInfoStruct>? isOpen = null
    )
    {
        SortExits(currentPos);
        var chosen =
            EnemyObj.Exists()
                ? Exits.Find(exit =>
                    Vector3.Distance(exit.Pos, currentPos) < Vector3.Distance(exit.Pos, EnemyObj.Position)
                    && isOpen?.Invoke(exit) != false
                )
            : Time.Frame % 2 == 1 ? Exits.FindLast(exit => isOpen?.Invoke(exit) != false)
            : Exits.Find(exit => isOpen?.Invoke(exit) != false);
        return RouteTo(chosen, TarPosList);
    }

    /// <summary>The nearest exit that <paramref name="isOpen"/> lets through, if it is given. The route is left empty.</summary>
    public TrailInfoStruct? GetExitPos_OnNavSys_Closest(
        PathInfoStruct? CurrentPathNodes,
        Vector3 currentPos,
        List<Vector3> TarPosList,
        Predicate<TrailInfoStruct>? isOpen = null
    )
    {
        TarPosList.Clear();
        SortExits(currentPos);
        return isOpen is null ? Exits.FirstOrDefault() : Exits.Find(isOpen);
    }

    public bool CheckExitActive() => Exits is [{ bActive: true }, ..];

    private static TrailInfoStruct? RouteTo(TrailInfoStruct? goal, List<Vector3> route)
    {
        route.Clear();
        if (goal is not null)
            route.Add(goal.Pos);
        return goal;
    }

    private void SortExits(Vector3 from) => ExchangeSort(Exits, exit => Vector3.Distance(exit.Pos, from));
}
