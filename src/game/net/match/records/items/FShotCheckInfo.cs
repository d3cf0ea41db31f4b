namespace Plucky.Game;

/// <summary>A shot of the item mode whose hits are still to be checked.</summary>
public sealed record FShotCheckInfo(
    int ShooterID,
    List<int> Players,
    List<Vector3> TargetPos,
    Vector3 Dir,
    List<ushort> Damage,
    ushort WeaponType
);
