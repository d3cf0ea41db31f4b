namespace QOR;

// The hosts of the device services: push registration and the login module's link decoding.
public static partial class ServiceHosts
{
    public static string GlobalPush
    {
        get => field ?? OurServer;
        set;
    }
    public static string ChinaPush
    {
        get => field ?? OurServer;
        set;
    }

    /// <summary>Decodes the login module's wake-up links for the live app.</summary>
    public static string MsdkDecrypt
    {
        get => field ?? OurServer;
        set;
    }

    /// <summary>The same for the vendor's test environment.</summary>
    public static string MsdkTestDecrypt
    {
        get => field ?? OurServer;
        set;
    }
}
