using System.Reflection;

namespace QOR;

/// <summary>
/// Finds the app's own types by their short names, and walks public fields from one to the next. Only the assemblies
/// that the app installed are searched, in their order, so a short name that two of them use means the first one's.
/// </summary>
public static class QORCSreflector
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance;

    private static Dictionary<string, Type>? s_types;

    private static Dictionary<string, Type> Types => s_types ??= Register();

    public static Type? GetSymbolType(string identifier) => Types.GetValueOrDefault(identifier);

    /// <param name="expr">A type's short name, then the fields to follow from it.</param>
    public static QORCSsymbol GetSymbol(string[] expr)
    {
        if (GetSymbolType(expr[0]) is not { } type)
            return new QORCSsymbol("can't find: " + expr[0]);

        EngineLog.Info(type);
        object? value = null;
        foreach (var identifier in expr.Skip(1))
        {
            var next = GetSub(type, value, identifier, out var nextType);
            if (next == null && nextType == null)
                return new QORCSsymbol("can't find: " + identifier);
            (type, value) = (nextType!, next);
        }
        return new QORCSsymbol(type, value);
    }

    /// <summary>
    /// One step: the public field of that exact name, static or on <paramref name="o"/>. Properties, methods and names
    /// with several members are not followed. An empty field gives its type and no value.
    /// </summary>
    public static object? GetSub(Type t, object? o, string identifier, out Type? st)
    {
        st = null;
        if (identifier.Contains('(', StringComparison.Ordinal))
            return null;
        if (t.GetMember(identifier, PublicMembers) is not [FieldInfo field])
            return null;
        if (!field.IsStatic && o == null)
            return null;

        st = field.FieldType;
        return field.GetValue(field.IsStatic ? null : o);
    }

    private static Dictionary<string, Type> Register()
    {
        var types = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var assembly in GameLoop.Assemblies)
        {
            foreach (var type in assembly.GetTypes())
                types.TryAdd(type.Name, type);
        }
        return types;
    }
}
