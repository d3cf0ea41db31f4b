namespace Plucky.Game;

/// <summary>The masks with which the room AI tests its lines of sight.</summary>
internal static class RoomLayers
{
    public const int Scenery = 1 << MatchLayers.ViewBlocker;
    public const int Cover = 1 << MatchLayers.FieldObject;
    public const int Doorways = 1 << 14;
}
