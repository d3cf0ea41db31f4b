namespace Plucky.Content;

/// <summary>What a room's ground is made of.</summary>
public enum FloorKind
{
    Grass,
    Dirt,
    Soil,
    Straw,
    Cobbles,
    Boards,
    Asphalt,
    Concrete,
    Tiles,
    ColdTiles,
    Carpet,
}
