namespace Plucky.Game;

/// <summary>The channel between the members of a custom room.</summary>
// PENDING: the channel itself.
public sealed class CustomRoomMsgClient
{
    public static CustomRoomMsgClient Instance => field ??= new();

    public void Stop() { }
}
