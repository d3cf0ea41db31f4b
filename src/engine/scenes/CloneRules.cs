using System.Reflection;

namespace Plucky.Engine;

/// <summary>Says which fields of a type a clone copies.</summary>
internal static class CloneRules
{
    public const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Cache = [];

    /// <summary>
    /// Of a component, the state an author can set: public fields, properties with a public setter, and
    /// <see cref="ClonedAttribute"/> fields. Of a plain record, every field that could hold a reference.
    /// </summary>
    public static FieldInfo[] FieldsOf(Type type)
    {
        if (Cache.TryGetValue(type, out var fields))
            return fields;

        var isComponent = type.IsAssignableTo(typeof(Component));
        return Cache[type] = [
            .. AllFields(type).Where(field => isComponent ? IsAuthored(field) : !IsFlat(field.FieldType)),
        ];
    }

    /// <summary>True for values that cannot lead to anything else.</summary>
    public static bool IsFlat(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || (type.IsValueType && FieldsOf(type).Length == 0);

    /// <summary>A closure would keep pointing at the original, so only calls that capture nothing are kept.</summary>
    public static bool CapturesNothing(Delegate call) =>
        call.HasSingleTarget
        && (
            call.Target is null
            || call.Target.GetType().Name.Split('`')[0] is "<>c"
            || IsGenericLambdaHolder(call.Target)
        );

    public static bool IsFromRuntime(Type type) => type.Namespace?.Split('.')[0] is "System" or "Microsoft";

    private static bool IsGenericLambdaHolder(object target) =>
        target.GetType().Name.StartsWith("<>c__", StringComparison.Ordinal) && !AllFields(target.GetType()).Any();

    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : AllFields(type.BaseType).Concat(type.GetFields(DeclaredMembers));

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(ClonedAttribute)))
            return true;
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return false;

        // A get-only property is authored by filling what it holds, such as a list.
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], DeclaredMembers);
        return property is { SetMethod.IsPublic: true } or { SetMethod: null, GetMethod.IsPublic: true };
    }
}
