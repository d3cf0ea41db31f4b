namespace Plucky.StandIns;

/// <summary>
/// The login tokens of the stand-in MSDK module. With no vendor to ask, a token itself says whose it is: it carries a
/// key that only the player's own device derives, and a fresh part, so that no two logins hand out the same token.
/// </summary>
internal static class MsdkToken
{
    private const string Prefix = "msdk-test-";
    private const char FreshPart = '.';
    private const int OpenIdLength = 32;

    public static string For(string platform, string user) =>
        $"{Prefix}{Secrets.Digest(Prefix + platform + ":" + user)}{FreshPart}{Secrets.New()}";

    /// <summary>The player's public id on that platform, from which the token cannot be worked out.</summary>
    public static string OpenIdFor(string platform, string user) =>
        OpenIdOf(For(platform, user)) ?? throw new InvalidOperationException("A token of ours was not read back.");

    /// <summary>Null for a token that is not one of ours.</summary>
    public static string? OpenIdOf(string? token)
    {
        if (token?.StartsWith(Prefix, StringComparison.Ordinal) != true)
            return null;
        var key = token[Prefix.Length..].Split(FreshPart)[0];
        return key.Length == 0 ? null : Secrets.Digest(key)[..OpenIdLength];
    }
}
