namespace Plucky.Engine;

/// <summary>The device's microphones.</summary>
public interface IMicrophones
{
    IReadOnlyList<string> Devices { get; }

    /// <summary>Records from the default microphone; the system first asks the player's permission if it has none.</summary>
    void Record(bool loop, int seconds, int sampleRate);
}
