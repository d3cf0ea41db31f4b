namespace Plucky.Game;

/// <summary>A bird has been released.</summary>
public record struct BirdCreatInfo(Vector3 pt, int netID, byte skinID = 0);
