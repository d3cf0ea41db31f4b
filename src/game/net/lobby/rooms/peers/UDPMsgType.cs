namespace Plucky.Game;

/// <summary>The datagrams between a room's members, and between each of them and the match server.</summary>
public enum UDPMsgType
{
    FirstCheckReq = 0,
    FirstCheckRes = 1,
    ClientRemoteEndPointCheck = 2,
    OtherPlayerRemoteEndPointReq = 3,
    OtherPlayerRemoteEndPointRes = 4,
    PlayerKeepInTouchReq = 5,
    PlayerKeepInTouchRes = 6,
    SendMsgReq = 7,
    SendMsgRes = 8,
    SpecialPlayerEndPointReq = 9,
    SpecialPlayerEndPointRes = 10,
}
