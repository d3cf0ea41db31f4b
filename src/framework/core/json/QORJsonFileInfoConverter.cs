using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Stores a file as its path from the data folder. A file that is not there reads as null.</summary>
public sealed class QORJsonFileInfoConverter : JsonConverter
{
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(
            value is FileInfo file ? PathHelper.GetRelativePath(PathHelper.DataPath, file.FullName) : null
        );

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (JsonHelper.Unwrap(JToken.Load(reader)) is not string relative)
            return null;
        var path = PathHelper.Combine(PathHelper.DataPath, relative);
        return File.Exists(path) ? new FileInfo(path) : null;
    }

    public override bool CanConvert(Type objectType) => objectType == typeof(FileInfo);
}
