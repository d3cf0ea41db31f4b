namespace QOR;

/// <summary>One credential bound to an account: a channel's type, and the player's id there.</summary>
public sealed class AuthData
{
    public string? type;
    public string? id;
}
