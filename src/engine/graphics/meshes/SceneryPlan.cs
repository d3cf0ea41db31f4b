namespace Plucky.Engine;

/// <summary>The recipe of a <see cref="Scenery"/>, and the chunks made from it. An asset, so that clones share them.</summary>
public sealed class SceneryPlan(Action<SceneryBuilder> recipe) : IAsset
{
    private readonly Lock merging = new();
    private List<(Mesh, Material)>? chunks;

    /// <summary>Makes the chunks now, on any thread, to spare the first frame that draws them.</summary>
    public void Prepare() => Chunks(Material.Default);

    internal List<(Mesh Mesh, Material Material)> Chunks(Material usualMaterial)
    {
        lock (merging)
            return chunks ??= Merge(usualMaterial);
    }

    private List<(Mesh, Material)> Merge(Material usualMaterial)
    {
        var builder = new SceneryBuilder(usualMaterial);
        Log.Guard(() => recipe(builder), "scenery");
        return builder.Merge();
    }
}
