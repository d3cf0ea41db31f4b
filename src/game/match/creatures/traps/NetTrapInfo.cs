namespace Plucky.Game;

/// <summary>A trap that is set or restored, or that has caught a chicken and left it some hit points.</summary>
public record struct NetTrapInfo(int NetId, Vector3 Pos, int PlayerID = 0, byte RemainHP = 0);
