namespace QOR;

/// <summary>Base of a plain object that exists at most once in the process.</summary>
public abstract class SingletonClass<T>
    where T : class, new()
{
    private static readonly Lock s_syncObj = new();
    private static T? s_Instance;

    public static T instance
    {
        get
        {
            if (s_Instance != null)
                return s_Instance;
            lock (s_syncObj)
                return s_Instance ??= new T();
        }
    }
}
