using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace QOR;

/// <summary>Maps type tags to a fixed set of classes, so that a file can never name one of its own choosing.</summary>
internal sealed class AllowListBinder(Dictionary<string, Type> allowed) : ISerializationBinder
{
    public Type BindToType(string? assemblyName, string typeName) =>
        allowed.GetValueOrDefault(typeName)
        ?? throw new JsonSerializationException($"The type {typeName} is not allowed here.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = ReflectionHelper.AssemblyEngine.GetName().Name;
        typeName =
            allowed.FirstOrDefault(entry => entry.Value == serializedType).Key
            ?? throw new JsonSerializationException($"The type {serializedType} could not be read back.");
    }
}
