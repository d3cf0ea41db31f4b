using Newtonsoft.Json.Serialization;

namespace QOR;

/// <summary>Logs each type tag it meets and resolves none, to show which names a file uses.</summary>
public sealed class ObfuscationJsonTypeBinder : DefaultSerializationBinder
{
    public override Type BindToType(string? assemblyName, string typeName)
    {
        EngineLog.Info($"{assemblyName} {typeName}");
        return null!;
    }
}
