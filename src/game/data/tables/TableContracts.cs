using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Plucky.Game;

/// <summary>
/// Says which members a table file fills: the writable fields. Art is made only when it is needed, so a row keeps
/// the path of "obj" in the field <c>objPath</c>, and its property <c>obj</c> looks that up.
/// </summary>
internal sealed class TableContracts : DefaultContractResolver
{
    private const string PathSuffix = "Path";

    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [
            .. base.GetSerializableMembers(objectType)
                .Where(member =>
                    member is FieldInfo { IsInitOnly: false } || member.IsDefined(typeof(JsonPropertyAttribute))
                ),
        ];

    protected override string ResolvePropertyName(string propertyName) =>
        propertyName.EndsWith(PathSuffix, StringComparison.Ordinal) ? propertyName[..^PathSuffix.Length] : propertyName;
}
