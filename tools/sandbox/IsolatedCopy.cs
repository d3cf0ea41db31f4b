using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Plucky.Sandboxing;

/// <summary>A fresh copy of all our assemblies, and so of all their statics, inside this process.</summary>
/// <remarks>
/// It stays until the process ends. Its load context is made here alone, never collectible, and not handed out; the
/// runtime refuses to unload such a context. Unloaded copies that had the JSON library and the type converters copied in
/// as well corrupted the memory of the copies still running, now and then, and the test process crashed in whichever
/// of them ran next.
/// </remarks>
public sealed class IsolatedCopy
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Context context = new();

    /// <summary>Makes a call inside the copy. Its result has to be of a runtime type, such as a text or a delegate.</summary>
    public T Run<T>(Func<T> call) => (T)Invoke(call)!;

    /// <summary>Makes a call inside the copy. What it captures is carried over by value.</summary>
    public object? Invoke(Delegate call)
    {
        using var reflection = context.EnterContextualReflection();
        var twin = (Delegate)Carry(call, [])!;
        return twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, [], null);
    }

    // Only our own: a library that the process holds already is shared, never loaded a second time.
    private static bool IsCopied(AssemblyName name) => name.Name!.StartsWith("Plucky", StringComparison.Ordinal);

    private Type Twin(Type type) =>
        type switch
        {
            { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } => Twin(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ when IsCopied(type.Assembly.GetName()) => context
                .LoadFromAssemblyName(type.Assembly.GetName())
                .GetType(type.FullName!, throwOnError: true)!,
            _ => type,
        };

    /// <summary>Rebuilds a value out of the copy's types. Values of runtime types are shared as they are.</summary>
    private object? Carry(object? value, List<(object Original, object Twin)> carried)
    {
        if (value is null)
            return null;
        if (value is Delegate call)
            return CarryDelegate(call, carried);

        var type = Twin(value.GetType());
        if (type == value.GetType())
            return value;
        if (carried.Find(pair => ReferenceEquals(pair.Original, value)).Twin is { } known)
            return known;
        if (value is Array array)
        {
            var items = Array.CreateInstanceFromArrayType(type, array.Length);
            for (var i = 0; i < array.Length; i++)
                items.SetValue(Carry(array.GetValue(i), carried), i);
            return items;
        }

        var twin = RuntimeHelpers.GetUninitializedObject(type);
        carried.Add((value, twin));
        for (var level = value.GetType(); level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(InstanceFields | BindingFlags.DeclaredOnly))
                Twin(level).GetField(field.Name, InstanceFields)!.SetValue(twin, Carry(field.GetValue(value), carried));
        }

        return twin;
    }

    private Delegate CarryDelegate(Delegate call, List<(object Original, object Twin)> carried)
    {
        var method = Twin(call.Method.DeclaringType!)
            .GetMethods(InstanceFields | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == call.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(call.GetType()), Carry(call.Target, carried));
    }

    private sealed class Context() : AssemblyLoadContext(nameof(IsolatedCopy), isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
