namespace QOR;

/// <summary>
/// Base of a component that exists at most once, on an object that survives scene changes. The object is named after
/// the full type name, by which the Java side addresses it.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static readonly Lock s_syncObj = new();
    private static T? s_Instance;

    public static T instance
    {
        get
        {
            if (s_Instance.Exists())
                return s_Instance;
            lock (s_syncObj)
                return s_Instance =
                    s_Instance.OrNull() ?? Scenes.Find<T>() ?? new SceneObject(typeof(T).FullName!).Add<T>();
        }
    }

    public static void Release()
    {
        // At once, or the next access would find the doomed component in the scene and keep it.
        s_Instance.OrNull()?.Object.DestroyNow();
        s_Instance = null;
    }

    protected virtual void OnCreated()
    {
        Object.SurvivesSceneChange = true;
        onAwake();
    }

    protected virtual void onAwake() { }

    protected virtual void OnAppQuit() => s_Instance = null;

    protected sealed override void OnCreate() => OnCreated();

    protected sealed override void OnQuit() => OnAppQuit();
}
