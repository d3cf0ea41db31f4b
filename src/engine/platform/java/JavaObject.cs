using System.Reflection;

namespace Plucky.Engine;

/// <summary>
/// A class, object or callback proxy on the Java boundary. A subclass's public methods and properties are its Java
/// members; names match in any letter case, so each side keeps its own naming style.
/// </summary>
public abstract class JavaObject
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public object? Call(string method, params object?[] arguments)
    {
        var target = GetType().GetMethod(method, Members) ?? throw Missing(method);
        return target.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;

    public T Field<T>(string name) => (T)(GetType().GetProperty(name, Members) ?? throw Missing(name)).GetValue(this)!;

    private JavaException Missing(string member) => new($"{GetType().Name} has no member {member}.");
}
