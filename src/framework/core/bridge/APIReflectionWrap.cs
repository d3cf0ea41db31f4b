using System.Collections;
using System.Reflection;

namespace QOR.API;

/// <summary>Calls the methods that a receiver's class declares for the bridge. Equal receivers make equal wraps.</summary>
public sealed record APIReflectionWrap<T>(T m_receiver) : IAPIReflectionWrap
    where T : IAPIReceiver
{
    private const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<string, APIMethodWrap> s_apiBindingInfo = BindMethods();

    public void Emit(string? method, Hashtable data) => Find(method)?.EmitCall(m_receiver, data);

    public APIMessage? EmitWithReturn(string? method, Hashtable data) =>
        Find(method)?.EmitCallWithReturn<APIMessage>(m_receiver, data);

    private static APIMethodWrap? Find(string? method) =>
        method == null ? null : s_apiBindingInfo.GetValueOrDefault(method);

    private static Dictionary<string, APIMethodWrap> BindMethods()
    {
        var methods = new Dictionary<string, APIMethodWrap>();
        foreach (var method in typeof(T).GetMethods(AnyMethod))
        {
            if (method.GetCustomAttribute<APIMethodAttribute>() is { } declared)
                methods[declared.method] = new APIMethodWrap(method);
        }
        return methods;
    }
}
