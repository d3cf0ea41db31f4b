namespace Plucky.Game;

/// <summary>One quick message: whose it is, by network id, and which preset (<paramref name="B"/>).</summary>
public readonly record struct MsgInfo(int SenderID, byte B, int MsgId = 0);
