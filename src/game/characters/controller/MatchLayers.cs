namespace Plucky.Game;

/// <summary>The collision and render layers that mean something in a match.</summary>
public static class MatchLayers
{
    public const int Terrain = 10;
    public const int ViewBlocker = 12;
    public const int FieldObject = 13;
    public const int Character = 15;
    public const int RideBlocker = 23;
    public const int HiddenInGrass = 24;
    public const int Hunter = 26;
    public const int DisplayStage = 27;

    public static int Mask(int layer) => 1 << layer;
}
