namespace QOR;

public sealed partial class ConfigDic
{
    /// <summary>One setting. It converts back only to the exact type it holds; an absent one gives the type's default.</summary>
    public sealed class CVal(object? val)
    {
        public readonly object? val = val;

        public static implicit operator CVal(string? value) => new(value);

        public static implicit operator CVal(int value) => new(value);

        public static implicit operator CVal(float value) => new(value);

        public static implicit operator CVal(bool value) => new(value);

        public static implicit operator string?(CVal? value) => (string?)value?.val;

        public static implicit operator int(CVal? value) => (int?)value?.val ?? 0;

        public static implicit operator float(CVal? value) => (float?)value?.val ?? 0;

        public static implicit operator bool(CVal? value) => (bool?)value?.val ?? false;
    }
}
