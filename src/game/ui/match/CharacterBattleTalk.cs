namespace Plucky.Game;

/// <summary>The player's voice object in an online match.</summary>
public sealed class CharacterBattleTalk : Component
{
    // PENDING: join the match's channel, and mute players who are far away.
    public void Init(FNetPlayerInfo playerInfo) { }

    // PENDING: tell the match screen.
    public void MyMicrophoneSwicth(bool isOff) { }

    // PENDING: tell the match screen.
    public void MySpeakerSwicth(bool isOff) { }

    // PENDING: leave the voice channels.
    public void Release() { }

    // PENDING: who was out of earshot at the last check.
    public List<int> FarAwayPlayers { get; } = [];
}
