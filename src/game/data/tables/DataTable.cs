namespace Plucky.Game;

/// <summary>A read-only table, loaded on first use from the resource "AssetData/" + its class name.</summary>
public abstract class DataTable<T>
    where T : DataTable<T>
{
    private static T? instance;

    public static T Instance =>
        instance ?? TableFile.Load(ref instance, "AssetData/" + typeof(T).Name, table => table.OnLoaded());

    /// <summary>Runs once the rows are read, before anybody is handed the table.</summary>
    protected virtual void OnLoaded() { }
}
