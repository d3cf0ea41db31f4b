/*
 * Turns records into JSON and back with one shared set of settings, so that what Write stores,
 * Read can restore.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Plucky.StandIns;

/// <summary>Stores the game's records as JSON by their public fields; their properties are all derived.</summary>
internal sealed class FieldJson : DefaultContractResolver
{
    /// <summary>
    /// Replace makes a stored list take the place of one that a field initializer made; otherwise
    /// its entries would be appended to the defaults.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new FieldJson(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateTimeZoneHandling = DateTimeZoneHandling.Unspecified,
    };

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);

    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings)!;

    /// <summary>
    /// Field names become the JSON names, so renaming a public field cuts it off from stored data.
    /// </summary>
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [.. objectType.GetFields(BindingFlags.Public | BindingFlags.Instance)];
}
