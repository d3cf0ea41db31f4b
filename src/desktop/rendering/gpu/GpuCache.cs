using System.Runtime.CompilerServices;

namespace Plucky.Desktop;

/// <summary>The graphics card's copies of engine assets. A copy is freed some time after its asset has been collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> everyCopy = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy))
                return copy;
            copies.Add(asset, copy = upload(asset));
            everyCopy.Add((new WeakReference<TAsset>(asset), copy));
            return copy;
        }
    }

    /// <summary>Frees its copy at once, for an asset that will not be drawn again.</summary>
    public void Free(TAsset asset)
    {
        if (!copies.TryGetValue(asset, out var copy))
            return;
        copies.Remove(asset);
        everyCopy.RemoveAll(entry => entry.Copy == copy);
        copy.Dispose();
    }

    public void FreeUnused() =>
        everyCopy.RemoveAll(static entry =>
        {
            if (entry.Asset.TryGetTarget(out _))
                return false;
            entry.Copy.Dispose();
            return true;
        });
}
