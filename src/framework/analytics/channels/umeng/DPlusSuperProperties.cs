using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>The properties that UMeng attaches to every later event. Changes count once they are submitted.</summary>
public sealed class DPlusSuperProperties(JObject? initial)
{
    private readonly JObject m_jobj = initial ?? [];

    public void setProperty(string key, string? value) => m_jobj[key] = value;

    public void RemoveProperty(string key) => m_jobj.Remove(key);

    public void Submit() => UMengSdk.RegisterSuperProperties(m_jobj);
}
