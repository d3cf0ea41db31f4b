namespace QOR;

/// <summary>The extras of one analytics event: a few named values, each tagged with its type, in the order of adding.</summary>
public sealed class AMDictionary
{
    private const int Capacity = 9;

    private readonly OrderedDictionary<string, object> _internal = [];

    public enum TypeTag
    {
        None,
        String,
        Int,
        Double,
        Bool,
    }

    public void Add(string key, string? value) => Put(key, value ?? "");

    public void Add(string key, int value) => Put(key, value);

    public void Add(string key, double value) => Put(key, value);

    public void Add(string key, bool value) => Put(key, value);

    public void Clear() => _internal.Clear();

    public Dictionary<string, object> GetDicCopy() => new(_internal);

    /// <summary>Texts under keys such as "count[int]".</summary>
    public Dictionary<string, string> GetStringDicCopy() =>
        _internal.ToDictionary(
            pair => $"{pair.Key}[{TagOf(pair.Value).ToString().ToLowerInvariant()}]",
            pair => TextOf(pair.Value)
        );

    public Dictionary<string, string> GetStringDicCopyWithoutTypeTag() =>
        _internal.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));

    public TypeTag TypeOf(string? key) =>
        string.IsNullOrEmpty(key) ? TypeTag.None : TagOf(_internal.GetValueOrDefault(key));

    private static TypeTag TagOf(object? value) =>
        value switch
        {
            string => TypeTag.String,
            int => TypeTag.Int,
            double => TypeTag.Double,
            bool => TypeTag.Bool,
            _ => TypeTag.None,
        };

    private static string TextOf(object value) => value is double number ? number.ToString("G15") : $"{value}";

    /// <summary>A full table refuses even a new value for a key that it holds.</summary>
    private void Put(string key, object value)
    {
        if (_internal.Count < Capacity)
            _internal[key] = value;
        else
            QORFramework.Log($"AMDiction:can't add key-value pair more than {Capacity}.");
    }
}
