namespace Plucky.Engine;

/// <summary>What the host has installed for talking.</summary>
public static class VoiceSdk
{
    public static IVoiceChat Chat
    {
        get => field ?? throw new InvalidOperationException("No voice chat SDK is installed.");
        set;
    }

    /// <summary>Null on a host that records no sound.</summary>
    public static IMicrophones? Microphones { get; set; }
}
