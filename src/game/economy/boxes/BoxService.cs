namespace Plucky.Game;

/// <summary>Base of the two box services, which look for the account server's client themselves.</summary>
public abstract class BoxService<TService> : AccountService<TService>
    where TService : BoxService<TService>, new()
{
    protected volatile bool isLoaded;

    /// <summary>Switches the mode. Server mode needs a client; without one the service stays local.</summary>
    public void UseServerData(bool value)
    {
        if (value == useServerData)
            return;
        dbClient = value ? Scenes.Find<DBClient>() : null;
        if (!useServerData && isLoaded)
            SaveLocal();
    }

    protected override void OnCreate() => dbClient = Scenes.Find<DBClient>();

    protected abstract void SaveLocal();
}
