namespace Plucky.Game;

/// <summary>The tags by which the camera's components find the rest of a level.</summary>
public static class ViewTags
{
    public const string Player = "Player";
    public const string ViewLight = "ViewLight";
    public const string Stage = "StageMgr";
}
