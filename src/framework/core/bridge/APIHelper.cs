using Newtonsoft.Json;

namespace QOR.API;

/// <summary>Converts the text form of a message value to the type that its reader wants.</summary>
public static class APIHelper
{
    private static readonly Dictionary<Type, Func<string, object>> Converters = new()
    {
        [typeof(bool)] = text => ConvertToBool(text),
        [typeof(byte)] = text => ConvertToByte(text),
        [typeof(uint)] = text => ConvertToUInt(text),
        [typeof(ulong)] = text => ConvertToULong(text),
        [typeof(float)] = text => ConvertToFloat(text),
        [typeof(double)] = text => ConvertToDouble(text),
        [typeof(int)] = text => ConvertToInt(text),
        [typeof(long)] = text => ConvertToLong(text),
        [typeof(string)] = ConvertToString,
    };

    public static object? TypeConvert(string? text, Type type)
    {
        if (text == null)
            return type == typeof(string)
                ? null
                : throw new ArgumentNullException(nameof(text), $"A null cannot become {type}.");
        return IsPrimitiveType(type) ? Converters[type](text) : JsonConvert.DeserializeObject(text, type);
    }

    public static bool IsPrimitiveType(Type type) => type.IsPrimitive || type == typeof(string);

    public static bool ConvertToBool(string text) => bool.Parse(text);

    public static byte ConvertToByte(string text) => byte.Parse(text);

    public static uint ConvertToUInt(string text) => uint.Parse(text);

    public static ulong ConvertToULong(string text) => ulong.Parse(text);

    public static float ConvertToFloat(string text) => float.Parse(text);

    public static double ConvertToDouble(string text) => double.Parse(text);

    public static int ConvertToInt(string text) => int.Parse(text);

    public static long ConvertToLong(string text) => long.Parse(text);

    public static string ConvertToString(string text) => text;
}
