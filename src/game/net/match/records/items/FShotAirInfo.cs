namespace Plucky.Game;

/// <summary>A shot of the item mode that has hit nobody.</summary>
public sealed record FShotAirInfo(int NetId, Vector3 AirPos, ushort WeaponType);
