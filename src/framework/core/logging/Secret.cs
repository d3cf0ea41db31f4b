namespace QOR;

/// <summary>Keeps credentials out of the logs.</summary>
public static class Secret
{
    /// <summary>Shows whether there is a value, and nothing of it, not even its length.</summary>
    public static string Mask(string? secret) => string.IsNullOrEmpty(secret) ? "" : "****";
}
