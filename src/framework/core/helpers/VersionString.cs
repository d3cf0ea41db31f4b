using System.Text.RegularExpressions;

namespace QOR;

/// <summary>A version such as "1.2.3" or "1.2.3-beta". Comparison allows two digits each for minor and patch.</summary>
public sealed class VersionString()
{
    public const string VerStrRegExp = @"^([0-9]+)\.([0-9]+)\.([0-9]+)(?:-([\w]+))*$";

    public int Major;
    public int Minor;
    public int Patch;
    public string Label = "";

    public VersionString(string major, string minor, string patch, string label)
        : this() => (Major, Minor, Patch, Label) = (int.Parse(major), int.Parse(minor), int.Parse(patch), label);

    public static bool operator >(VersionString left, VersionString right) => left.ToInt() > right.ToInt();

    public static bool operator <(VersionString left, VersionString right) => left.ToInt() < right.ToInt();

    public static VersionString? Parse(string? text) =>
        Regex.Match(text ?? "", VerStrRegExp) is { Success: true, Groups: var groups }
            ? new(groups[1].Value, groups[2].Value, groups[3].Value, groups[4].Value)
            : null;

    public static bool Verify(string text) => Regex.IsMatch(text, VerStrRegExp);

    public int ToInt() => Major * 10000 + Minor * 100 + Patch;

    public bool EqualTo(VersionString? other) => other?.ToInt() == ToInt();

    public override string ToString() => $"{Major}.{Minor}.{Patch}" + (string.IsNullOrEmpty(Label) ? "" : $"-{Label}");
}
