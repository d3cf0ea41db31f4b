using System.Reflection;

namespace Plucky.Engine;

/// <summary>The started components whose type overrides one per-frame callback, in the order they started.</summary>
internal sealed class CallbackList(Callback callback, string methodName)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void AddIfWanted(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var wanted))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = wanted = method!.DeclaringType != typeof(Component);
        }

        if (wanted)
            components.Add(component);
    }

    public void Run()
    {
        components.RemoveAll(static component => component.IsDestroyed);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(callback);
        }
    }
}
