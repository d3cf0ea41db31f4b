namespace Plucky.Engine;

/// <summary>An event with a value. It has bindings, which the scene authors, and listeners, which code adds.</summary>
public sealed class UiEvent<TValue>
{
    private readonly List<Binding<TValue>> bindings = [];

    /// <summary>A delegate, which a clone leaves behind since it captures its owner.</summary>
    private Action<TValue>? listeners;

    public bool HasListeners => bindings.Count > 0 || listeners != null;

    public void Bind<T>(T target, Action<T, TValue> call)
        where T : Component => Add(target, call, call);

    /// <summary>Binds to the nearest <typeparamref name="T"/> at or above an object, or else to the scene's.</summary>
    public void BindNearest<T>(SceneObject from, Action<T, TValue> call)
        where T : class => Add(from, call, call);

    public void AddListener(Action<TValue> listener) => listeners += listener;

    public void RemoveListener(Action<TValue> listener) => listeners -= listener;

    /// <summary>The authored bindings stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    public void Invoke(TValue value)
    {
        for (var i = 0; i < bindings.Count; i++)
            bindings[i].Invoke(value);
        listeners?.Invoke(value);
    }

    internal void Add<T>(ILiving target, Action<T, TValue> call, Delegate authored)
        where T : class => bindings.Add(Binding<TValue>.To(target, call, authored));
}
