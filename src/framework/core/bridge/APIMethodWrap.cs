using System.Collections;
using System.Reflection;

namespace QOR.API;

/// <summary>One method of a receiver, and how a message's values become its arguments.</summary>
public sealed class APIMethodWrap
{
    private readonly MethodInfo m_methodInfo;
    private readonly ParameterInfo[] m_paramInfoMap;
    private readonly string[] m_paramMap;

    public APIMethodWrap(MethodInfo method)
    {
        m_methodInfo = method;
        m_paramInfoMap = method.GetParameters();
        m_paramMap =
        [
            .. m_paramInfoMap.Select(parameter =>
                parameter.GetCustomAttribute<APIParamAttribute>()?.key ?? parameter.Name!
            ),
        ];
    }

    public object?[] formatParameter(Hashtable data) =>
        [.. m_paramMap.Zip(m_paramInfoMap, (key, parameter) => Argument(data, key, parameter.ParameterType))];

    public void EmitCall(object receiver, Hashtable data) => EmitCallWithReturn<object>(receiver, data);

    public T? EmitCallWithReturn<T>(object receiver, Hashtable data) =>
        m_methodInfo.IsStatic ? callStatic<T>(data) : call<T>(receiver, data);

    public void call(object? receiver, Hashtable data) => call<object>(receiver, data);

    public T? call<T>(object? receiver, Hashtable data) =>
        (T?)m_methodInfo.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, formatParameter(data), null);

    public void callStatic(Hashtable data) => call(null, data);

    public T? callStatic<T>(Hashtable data) => call<T>(null, data);

    private object? Argument(Hashtable data, string key, Type type)
    {
        if (data.ContainsKey(key))
            return APIHelper.TypeConvert(data[key]?.ToString(), type);
        QORFramework.Log($"Invalid Method define:({m_methodInfo.Name}) param: ({key})");
        return type.IsPrimitive ? Activator.CreateInstance(type) : null;
    }
}
