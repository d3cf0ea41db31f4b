namespace Plucky.Engine;

/// <summary>An event without a value. It has bindings, which the scene authors, and listeners, which code adds.</summary>
public sealed class UiEvent
{
    private readonly UiEvent<bool> bindings = new();
    private Action? listeners;

    public bool HasListeners => bindings.HasListeners || listeners != null;

    public void Bind<T>(T target, Action<T> call)
        where T : Component => bindings.Add<T>(target, (bound, _) => call(bound), call);

    /// <summary>Binds to the nearest <typeparamref name="T"/> at or above an object, or else to the scene's.</summary>
    public void BindNearest<T>(SceneObject from, Action<T> call)
        where T : class => bindings.Add<T>(from, (bound, _) => call(bound), call);

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>The authored bindings stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        bindings.Invoke(default);
        listeners?.Invoke();
    }
}
