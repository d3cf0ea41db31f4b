namespace QOR;

/// <summary>Lists the framework's managers.</summary>
public static class BaseManagerHelper
{
    public static List<Type> AllManagerType { get; } =
    [
        .. ReflectionHelper
            .AssemblyEngine.GetTypes()
            .Where(type => ReflectionHelper.IsDerivedFromGenericType(type, typeof(BaseManager<,,>)))
            .OrderBy(type => type.Name, StringComparer.OrdinalIgnoreCase),
    ];
}
