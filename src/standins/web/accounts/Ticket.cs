namespace Plucky.StandIns;

/// <summary>What a key that the service handed out stands for: an account, a proven credential, or both.</summary>
internal sealed record Ticket(string? UserId, Credential? Credential = null)
{
    public enum Kind
    {
        Session,
        Transfer,
        Link,
    }

    public bool HasExpired { get; init; }

    public static TimeSpan LifetimeOf(Kind kind) =>
        kind switch
        {
            Kind.Session => TimeSpan.FromDays(30),
            Kind.Transfer => TimeSpan.FromHours(1),
            _ => TimeSpan.FromMinutes(10),
        };
}
