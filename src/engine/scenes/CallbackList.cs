using System.Reflection;

namespace Plucky.Engine;

/// <summary>The started components whose type overrides one per-frame callback, in the order they started.</summary>
internal sealed class CallbackList(Callback callback, string methodName)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];

    /// <summary>The count of burials when the list last dropped its dead; none has died since while it is the same.</summary>
    private int burialsSeen = -1;

    public void AddIfWanted(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var wanted))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = wanted = method!.DeclaringType != typeof(Component);
        }

        if (!wanted)
            return;
        components.Add(component);
        if (component.IsDestroyed)
            burialsSeen = -1;
    }

    public void Run()
    {
        DropDestroyed();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(callback);
        }
    }

    /// <summary>
    /// Keeps the order of the rest. This runs three times a frame, and most frames there is none to drop: the list is
    /// looked through only after a component anywhere has been destroyed.
    /// </summary>
    private void DropDestroyed()
    {
        if (Component.Burials == burialsSeen)
            return;
        burialsSeen = Component.Burials;
        var kept = 0;
        while (kept < components.Count && !components[kept].IsDestroyed)
            kept++;
        if (kept == components.Count)
            return;
        for (var i = kept + 1; i < components.Count; i++)
        {
            if (!components[i].IsDestroyed)
                components[kept++] = components[i];
        }
        components.RemoveRange(kept, components.Count - kept);
    }
}
