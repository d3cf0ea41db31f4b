namespace QOR;

/// <summary>The login that the Facebook module currently holds.</summary>
public sealed class QORFacebookAccessToken
{
    public string? TokenString { get; set; }
    public IEnumerable<string>? Permissions { get; set; }
    public string? UserId { get; set; }
}
