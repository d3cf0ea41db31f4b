namespace Plucky.StandIns;

/// <summary>
/// The Play services advertising-id client, which a phone may lack. Its lookup runs on the caller's worker thread.
/// </summary>
public sealed class AdvertisingIdClientClass : JavaObject
{
    public const string ClassName = "com.google.android.gms.ads.identifier.AdvertisingIdClient";

    /// <summary>The id it hands out; empty or null when the user reset it or limited tracking.</summary>
    public string? Id { get; set; } = Guid.NewGuid().ToString();

    /// <summary>Whether the lookup fails, as it does when the service is unreachable.</summary>
    public bool Fails { get; set; }

    /// <summary>How many lookups ran, and on which threads.</summary>
    public List<int> LookupThreads { get; } = [];

    public static AdvertisingIdClientClass Install(StandInJava java)
    {
        var client = new AdvertisingIdClientClass();
        java.Add(ClassName, client);
        return client;
    }

    public JavaObject GetAdvertisingIdInfo(JavaObject? context)
    {
        lock (LookupThreads)
            LookupThreads.Add(Environment.CurrentManagedThreadId);
        if (context == null)
            throw new JavaException("The lookup needs a context.");
        return Fails ? throw new JavaException("The advertising id service is unavailable.") : new Info(Id);
    }

    private sealed class Info(string? id) : JavaObject
    {
        public string? GetId() => id;
    }
}
