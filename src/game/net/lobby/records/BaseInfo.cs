using System.Globalization;
using System.Reflection;
using System.Text;

namespace Plucky.Game;

/// <summary>Base of the account server's text records: a "name=value" line for each public field, in order.</summary>
public abstract class BaseInfo
{
    private IEnumerable<FieldInfo> Fields =>
        GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(each => each.MetadataToken);

    public virtual byte[] Serialize()
    {
        var text = new StringBuilder();
        foreach (var field in Fields)
        {
            // A line break in a typed name would start a line of its own, and set another field.
            var value = Convert.ToString(field.GetValue(this), CultureInfo.InvariantCulture) ?? "";
            text.Append($"{field.Name}={value.Replace('\r', ' ').Replace('\n', ' ')}\n");
        }
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>Fills the fields that the text names; throws <see cref="InvalidDataException"/> at a bad line.</summary>
    /// <param name="index">Where the record starts, or -1 when it is all of <paramref name="data"/>.</param>
    public static void Deserialize<T>(byte[] data, ref T obj, int index = -1, int len = 0)
        where T : BaseInfo
    {
        using var text = new StringReader(Encoding.UTF8.GetString(index == -1 ? data : data.AsSpan(index, len)));
        while (text.ReadLine() is { } line)
            obj.ReadLine(line);
    }

    public static T Read<T>(byte[] data)
        where T : BaseInfo, new()
    {
        var record = new T();
        Deserialize(data, ref record);
        return record;
    }

    private void ReadLine(string line)
    {
        if (
            line.Split('=', 2) is not [var name, var text]
            || Fields.FirstOrDefault(f => f.Name == name) is not { } field
        )
            throw new InvalidDataException($"A line names no field of {GetType().Name}.");

        field.SetValue(this, Parse(text, field.FieldType) ?? throw new InvalidDataException($"Bad value for {name}."));
    }

    private static object? Parse(string text, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
            TypeCode.Int16 => short.TryParse(text, CultureInfo.InvariantCulture, out var small) ? small : null,
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            _ => text,
        };
}
