namespace Plucky.Game;

/// <summary>Keeps which lobby guides the player has completed, a bit for each, on the device and on the account server.</summary>
public sealed class GuideHelper : Component
{
    private const string KeyPrefix = "guideState_";
    private const int TimedOut = -1;

    private static GuideHelper? mInstance;

    private string localKey = KeyPrefix;
    private int guideState;

    /// <summary>The set has changed and is still to be sent.</summary>
    private bool isSGModity;
    private DBClient? dBClient;

    public static event Action<GuideMode>? OnCompleteGuideEvent;

    public static GuideHelper Instance =>
        mInstance.Exists() ? mInstance : mInstance = new SceneObject("GuideHelper").Add<GuideHelper>();

    /// <param name="callback">Gets the set. After a time-out that is -1: no guide runs until the next load.</param>
    public void LoadSelectionGuide(string userID, Action<int> callback, DBClient? dBClient)
    {
        this.dBClient = dBClient;
        var key = localKey = KeyPrefix + userID;
        var hadCopy = Preferences.HasKey(key);
        guideState = Preferences.GetInt(key);
        if (!dBClient.Exists())
        {
            callback(guideState);
            return;
        }

        dBClient.GetTutorialProgress(state =>
        {
            guideState = state;
            callback(state);
            if (!hadCopy && state != TimedOut)
                Preferences.SetInt(key, state);
        });
    }

    public bool IsGuideComplete(GuideMode guide) =>
        guide is GuideMode.OpenChest or GuideMode.CharacterLevelInfo || (guideState & BitOf(guide)) != 0;

    public bool IsAllGuideComplete() =>
        Enum.GetValues<GuideMode>().Where(guide => guide != GuideMode.Undefine).All(IsGuideComplete);

    public void SetGuideState(GuideMode guide, bool isComplete, bool upload)
    {
        var before = guideState;
        guideState = isComplete ? guideState | BitOf(guide) : guideState & ~BitOf(guide);
        if (isComplete)
            OnCompleteGuideEvent?.Invoke(guide);
        if (guideState != before)
            isSGModity = upload;
    }

    /// <param name="callback">Told whether the server took the set.</param>
    public void UploadGuideState(Action<bool>? callback)
    {
        Preferences.SetInt(localKey, guideState);
        if (dBClient.Exists())
            dBClient.UpdateTutorialProgress(guideState, result => callback?.Invoke(result == DBClient.Ok));
        else
            callback?.Invoke(false);
    }

    protected override void OnCreate()
    {
        Object.SurvivesSceneChange = true;
        dBClient = Scenes.Find<DBClient>();
    }

    protected override void OnUpdate()
    {
        if (!isSGModity)
            return;
        isSGModity = false;
        UploadGuideState(isTaken => isSGModity |= !isTaken && dBClient.Exists());
    }

    private static int BitOf(GuideMode guide) => 1 << (int)guide;
}
