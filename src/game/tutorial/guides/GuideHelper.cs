namespace Plucky.Game;

/// <summary>Keeps track of which lobby guides the player has completed.</summary>
public sealed class GuideHelper : Component
{
    public static GuideHelper Instance =>
        field.Exists() ? field : field = new SceneObject("GuideHelper").Add<GuideHelper>();

    // PENDING: keeping the state, on the device too.
    public void LoadSelectionGuide(string userID, Action<int> callback, DBClient? client) =>
        client?.GetTutorialProgress(callback);

    // PENDING: keeping the state, and uploading it.
    public void SetGuideState(GuideMode guide, bool isComplete, bool upload) { }
}
