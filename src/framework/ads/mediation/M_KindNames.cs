namespace QOR;

/// <summary>
/// Reads a network kind from its member name, exactly and with case. Numbers, other cases and lists of names are not
/// names, although the general enum parser would take them.
/// </summary>
public static class M_KindNames
{
    public static bool TryParse<TKind>(string? name, out TKind kind)
        where TKind : struct, Enum
    {
        foreach (var member in Enum.GetValues<TKind>())
        {
            if (string.Equals(member.ToString(), name, StringComparison.Ordinal))
            {
                kind = member;
                return true;
            }
        }
        kind = default;
        return false;
    }
}
