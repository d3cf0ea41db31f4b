namespace Plucky.StandIns;

/// <summary>Everything that stands in for a phone's SDKs inside the game's own process.</summary>
public static class StandInSdks
{
    /// <summary>Call it before the load hooks run.</summary>
    public static void Install()
    {
        StandInJava.Install();
        SilentVoiceChat.Install();
        HostNames.Resolver = new RegionResolver(HostNames.Resolver);
    }
}
