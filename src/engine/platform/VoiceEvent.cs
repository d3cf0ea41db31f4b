namespace Plucky.Engine;

/// <summary>The notifications of <see cref="IVoiceChat"/> that the game knows.</summary>
public enum VoiceEvent
{
    Initialised = 0,
    ChannelJoined = 2,
    MicrophoneOn = 29,
    MicrophoneOff = 30,
    SpeakerOn = 31,
    SpeakerOff = 32,
}
