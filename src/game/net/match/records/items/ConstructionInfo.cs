namespace Plucky.Game;

/// <summary>An obstacle that a player has built.</summary>
public readonly record struct ConstructionInfo(
    int PlayerID,
    uint StartTime,
    Vector3 Postion,
    int EulerAngleY,
    ConstructionType CType = ConstructionType.IceWall,
    int ID = 0
);
