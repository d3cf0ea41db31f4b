using System.Reflection;

namespace QOR;

/// <summary>Finds classes, fields and methods by name or by marker. A miss is logged and answers null.</summary>
public static class ReflectionHelper
{
    public static Assembly AssemblyEngine { get; } = typeof(ReflectionHelper).Assembly;

    public static Type? GetType(Assembly assembly, string typename) =>
        assembly.GetType(typename) ?? Missing<Type>($"Can't find {typename} in assembly {assembly.FullName}");

    public static Type? GetType(Type tassembly, string typename) => GetType(tassembly.Assembly, typename);

    public static Type? GetType(string assembly, string typename)
    {
        try
        {
            return GetType(Assembly.Load(assembly), typename);
        }
        catch (IOException)
        {
            return Missing<Type>("assembly is null " + assembly);
        }
    }

    public static object? GetFieldValue(Type t, string fieldName, BindingFlags flag, object? instance) =>
        FindField(t, fieldName, flag) is { } field
            ? field.GetValue(instance) ?? Missing<object>("value is null")
            : null;

    public static void SetFieldValue(Type t, string fieldName, BindingFlags flag, object? instance, object? val) =>
        FindField(t, fieldName, flag)?.SetValue(instance, val);

    public static List<Type> GetTypesByAttribute(Type attr, Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type.IsDefined(attr, inherit: true))];

    public static List<FieldInfo> GetFieldInfoByAttribute(Type type, Type attribute) =>
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => field.IsDefined(attribute)),
        ];

    public static Dictionary<T, MethodInfo> GetMethodsByAttribute<T>(Assembly assembly, BindingFlags bindflags)
        where T : Attribute
    {
        var found = new Dictionary<T, MethodInfo>();
        foreach (var method in Methods(assembly, bindflags))
        {
            if (method.GetCustomAttributes<T>().FirstOrDefault() is { } marker)
                found.TryAdd(marker, method);
        }
        return found;
    }

    public static Dictionary<MethodInfo, T> GetAllMethodsByAttribute<T>(Assembly assembly, BindingFlags flags)
        where T : Attribute
    {
        var found = new Dictionary<MethodInfo, T>();
        foreach (var method in Methods(assembly, flags))
        {
            if (ReadableMarker<T>(method) is { } marker)
                found[method] = marker;
        }
        return found;
    }

    public static T? GetAttributeFirst<T>(Type t)
        where T : Attribute => GetAttributes<T>(t).FirstOrDefault();

    public static List<T> GetAttributes<T>(Type t)
        where T : Attribute => [.. t.GetCustomAttributes<T>()];

    /// <summary>Tests the bases of <paramref name="t"/>, never the class itself.</summary>
    public static bool IsDerivedFromGenericType(Type t, Type generic) =>
        t.BaseType is { } parent
        && (
            (parent.IsGenericType && parent.GetGenericTypeDefinition() == generic)
            || IsDerivedFromGenericType(parent, generic)
        );

    public static List<Type> GetSubclasss(Type basetype) =>
        [.. basetype.Assembly.GetTypes().Where(basetype.IsAssignableFrom)];

    private static IEnumerable<MethodInfo> Methods(Assembly assembly, BindingFlags flags) =>
        assembly.GetTypes().SelectMany(type => type.GetMethods(flags));

    private static T? ReadableMarker<T>(MethodInfo method)
        where T : Attribute
    {
        try
        {
            return method.GetCustomAttributes<T>().FirstOrDefault();
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static FieldInfo? FindField(Type type, string name, BindingFlags flags) =>
        type.GetField(name, flags) ?? Missing<FieldInfo>("field info is null " + name);

    private static T? Missing<T>(string message)
        where T : class
    {
        EngineLog.Info(message);
        return null;
    }
}
