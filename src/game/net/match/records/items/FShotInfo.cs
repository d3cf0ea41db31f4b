namespace Plucky.Game;

/// <summary>A shot of the item mode that has hit players.</summary>
public sealed record FShotInfo(
    int ShooterID,
    int[] NetIds,
    NetItemType WeaponType,
    int[] RemainHP,
    int[] Def,
    Vector3 Dir
);
