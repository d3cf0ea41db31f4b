namespace Plucky.StandIns;

/// <summary>The authorisation codes of the stand-in WeChat. With no WeChat to ask, a code itself says whose it is.</summary>
internal static class WeChatCode
{
    private const string Prefix = "wx-test-";
    private const int OpenIdLength = 28;

    public static string For(string user) => Prefix + Secrets.Digest(Prefix + user);

    /// <summary>The user's public id, from which the code cannot be worked out. Null for a code that is not one of ours.</summary>
    public static string? OpenIdOf(string? code) =>
        code?.StartsWith(Prefix, StringComparison.Ordinal) == true ? Secrets.Digest(code)[..OpenIdLength] : null;
}
