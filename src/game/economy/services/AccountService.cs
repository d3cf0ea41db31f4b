namespace Plucky.Game;

/// <summary>
/// Base of the services that keep a part of the player's account: on the account server when they have its client,
/// on the device otherwise. Each is made on first use, outlives scenes, and gives its callers one answer a frame.
/// </summary>
public abstract class AccountService<TService> : Component
    where TService : AccountService<TService>, new()
{
    private static TService? mInstance;

    protected readonly AnswerQueue actList = new();

    /// <summary>Null in local mode.</summary>
    protected DBClient? dbClient;

    public static TService Instance =>
        mInstance.Exists()
            ? mInstance
            : mInstance = new SceneObject(typeof(TService).Name) { SurvivesSceneChange = true }.Add<TService>();

    public bool useServerData => dbClient != null;

    protected override void OnUpdate() => actList.RunNext(this);

    protected void Answer<T>(Action<T>? callback, T value) =>
        actList.Add(callback == null ? null : () => callback(value));

    protected void Answer<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second) =>
        actList.Add(callback == null ? null : () => callback(first, second));

    protected void Answer<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 first, T2 second, T3 third) =>
        actList.Add(callback == null ? null : () => callback(first, second, third));
}
