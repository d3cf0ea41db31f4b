using Change = Plucky.Game.CharacterCtrl.SpeedChanceInfo;

namespace Plucky.Game;

/// <summary>The bookkeeping of a list of speed additions or factors, each timed or permanent.</summary>
public static class SpeedChanges
{
    /// <summary>The duration of a change that lasts until it is removed by its handle.</summary>
    public const float Permanent = -1;

    public const int NoHandle = -1;

    public static int Append(List<Change> changes, ref int nextHandle, float num, float seconds)
    {
        changes.Add(new Change(nextHandle, num, seconds != Permanent, seconds));
        return nextHandle++;
    }

    public static bool Contains(List<Change> changes, int handle) => changes.Exists(change => change.id == handle);

    public static void Remove(List<Change> changes, int handle) => changes.RemoveAll(change => change.id == handle);

    /// <summary>Adds every addition to <paramref name="sum"/> and ages the timed ones.</summary>
    public static float Sum(List<Change> changes, float sum, float seconds)
    {
        for (var i = 0; i < changes.Count; )
        {
            sum += changes[i].num;
            i = Age(changes, i, seconds);
        }
        return sum;
    }

    /// <summary>Applies every factor and ages the timed ones. Those behind a stun wait until it is over.</summary>
    public static float Product(List<Change> changes, float product, float seconds)
    {
        for (var i = 0; i < changes.Count; )
        {
            product *= changes[i].num;
            i = Age(changes, i, seconds);
            if (product == 0)
                break;
        }
        return Math.Max(product, 0);
    }

    /// <returns>The index of the next change.</returns>
    private static int Age(List<Change> changes, int index, float seconds)
    {
        var change = changes[index];
        if (!change.useTime)
            return index + 1;
        change.timeNow -= seconds;
        if (change.timeNow <= 0)
        {
            changes.RemoveAt(index);
            return index;
        }
        changes[index] = change;
        return index + 1;
    }
}
