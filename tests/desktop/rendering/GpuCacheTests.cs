/*
 * Checks that a cached copy freed by hand is disposed exactly once, whether its asset outlives the
 * next sweep or is collected before it. The factory records each copy it makes, so the tests can
 * count disposals after the cache lets go.
 */
using System.Runtime.CompilerServices;

namespace Plucky.Desktop.Tests;

public class GpuCacheTests
{
    private readonly List<Copy> made = [];
    private readonly GpuCache<object, Copy> cache;

    public GpuCacheTests() =>
        cache = new GpuCache<object, Copy>(_ =>
        {
            made.Add(new Copy());
            return made[^1];
        });

    [Fact]
    public void A_copy_freed_at_once_is_made_again_if_asked_for_and_left_to_the_sweeps()
    {
        var asset = new object();
        var first = cache[asset];
        cache.Free(asset);
        // The second call must find nothing left to dispose, so the count stays at 1.
        cache.Free(asset);
        Assert.Equal(1, first.Disposals);

        var second = cache[asset];
        Assert.NotSame(first, second);
        cache.FreeUnused();
        Assert.Equal((1, 0), (first.Disposals, second.Disposals));
        // Without this the collector could take the asset before the sweep, which might then
        // rightly dispose the second copy.
        GC.KeepAlive(asset);
    }

    [Fact]
    public void A_copy_freed_at_once_is_not_freed_again_once_its_asset_is_collected()
    {
        var weak = CopyAndFree();
        for (var tries = 0; tries < 10 && IsAlive(weak); tries++)
            GC.Collect();
        Assert.False(IsAlive(weak));
        cache.FreeUnused();
        Assert.Equal(1, Assert.Single(made).Disposals);
    }

    /// <summary>Apart, so that no local of the test holds the asset while it is collected.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive(WeakReference<object> weak) => weak.TryGetTarget(out _);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<object> CopyAndFree()
    {
        var asset = new object();
        _ = cache[asset];
        cache.Free(asset);
        return new WeakReference<object>(asset);
    }

    private sealed class Copy : IDisposable
    {
        /// <summary>
        /// A count rather than a flag, so that a double disposal shows as 2.
        /// </summary>
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }
}
