namespace Plucky.Game;

/// <summary>What a player can build in the item mode.</summary>
public enum ConstructionType : ushort
{
    IceWall,
}
