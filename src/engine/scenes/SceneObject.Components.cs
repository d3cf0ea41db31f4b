using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plucky.Engine;

public sealed partial class SceneObject
{
    /// <summary>Clips' events are sent from the game's thread, but animators may bind their clips on others.</summary>
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> FoundMethods = [];

    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component whose fields are already set, as its <c>OnCreate</c> will find them.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new ArgumentException($"{component} is already on an object.", nameof(component));

        component.Object = this;
        components.Add(component);
        TreeVersion++;
        MarkChanged();
        Staging.Admit(component);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        // This is asked for thousands of times a frame. A type test against a class that nothing derives from is a
        // comparison; the general test, which shared generic code has to make, goes through the runtime's cast cache.
        var exact = ComponentKind<T>.IsSealed;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (exact ? component.GetType() == typeof(T) : component is T)
                return Unsafe.As<T>(component);
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The component of a descendant, both of which have to be there.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this object, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then depth first through its active descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Calls the method of that name on each component that has one. False when none has.</summary>
    public bool Send(string methodName, params object?[] arguments)
    {
        var wasReceived = false;
        foreach (var component in components.ToArray())
        {
            if (FindMethod(component.GetType(), methodName, arguments.Length) is not { } method)
                continue;

            wasReceived = true;
            Log.Guard(
                () => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null),
                component
            );
        }

        return wasReceived;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        TreeVersion++;
        MarkChanged();
    }

    internal void CollectComponents<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(components.OfType<T>());
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.CollectComponents(found, includeInactive);
        }
    }

    /// <summary>
    /// Finds now the methods that <see cref="Send"/> would call by that name on this object's components, so that the
    /// first call, such as a clip's event in the middle of a match, need not look through their types.
    /// </summary>
    internal void LookUpReceivers(string methodName, int argumentCount)
    {
        foreach (var component in components)
            FindMethod(component.GetType(), methodName, argumentCount);
    }

    /// <summary>
    /// Looking through a type's methods copies them all, about a kilobyte for each call and tens of kilobytes the first
    /// time for a big type, so each answer is kept.
    /// </summary>
    private static MethodInfo? FindMethod(Type type, string name, int parameterCount)
    {
        var key = (type, name, parameterCount);
        if (!FoundMethods.TryGetValue(key, out var found))
            FoundMethods.TryAdd(key, found = LookThrough(type, name, parameterCount));
        return found;
    }

    private static MethodInfo? LookThrough(Type? type, string name, int parameterCount) =>
        type is null || type == typeof(Component)
            ? null
            : Array.Find(
                type.GetMethods(CloneRules.DeclaredMembers),
                method => method.Name == name && method.GetParameters().Length == parameterCount
            ) ?? LookThrough(type.BaseType, name, parameterCount);
}

/// <summary>What <see cref="SceneObject.Get{T}"/> knows of a type that it looks for.</summary>
file static class ComponentKind<T>
{
    public static readonly bool IsSealed = typeof(T).IsSealed;
}
