namespace Plucky.Game;

/// <summary>A shot of the item mode that needs no check.</summary>
public sealed record FShotNoCheckInfo(int ShooterID, Vector3 Dir, ushort WeaponType);
