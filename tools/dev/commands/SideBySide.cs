using System.Collections.Concurrent;

namespace Plucky.Dev;

/// <summary>Runs several games at once.</summary>
internal static class SideBySide
{
    private const int GamesAtOnce = 3;

    /// <summary>Plays the games numbered from 0, and yields each result, in order, as soon as it is there.</summary>
    public static IEnumerable<T> Play<T>(uint count, Func<int, T> play) =>
        Partitioner
            .Create(Enumerable.Range(0, (int)count), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(GamesAtOnce)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(play);
}
