using System.Reflection;

namespace Plucky.Engine;

/// <summary>Marks a static method without parameters that the engine calls once while it starts.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(LoadMoment moment) : Attribute
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public LoadMoment Moment { get; } = moment;

    /// <summary>Within one moment, lower runs first; equals run by assembly, then by name.</summary>
    public int Order { get; init; }

    internal static ILookup<LoadMoment, Action> FindAll(IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal))
            .SelectMany(type => type.GetMethods(StaticMethods))
            .Where(method => method.IsDefined(typeof(LoadHookAttribute), inherit: false))
            .Select(method => (Method: method, Hook: method.GetCustomAttribute<LoadHookAttribute>()!))
            .OrderBy(found => found.Hook.Order)
            .ToLookup(found => found.Hook.Moment, found => found.Method.CreateDelegate<Action>());
}
