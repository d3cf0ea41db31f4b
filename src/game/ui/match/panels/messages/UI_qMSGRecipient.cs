/*
 * Turns each message that the helper reports into a bubble that lives for 4.8 seconds. RecivedQMSG
 * finds the preset and the sender and builds the bubble, and MSGDisplayCor keeps it in displayList
 * for its time and then passes it to inactiveDisplayList. OnLateUpdate moves the live bubbles and
 * disposes of the finished ones. Init has to come before any message, and the prefabs and parents
 * must be set by then.
 */
namespace Plucky.Game;

/// <summary>Shows each quick message as a bubble over its sender, and marks senders who are near on the map.</summary>
public sealed partial class UI_qMSGRecipient : Component
{
    private const float DisplaySeconds = 4.8f;
    private const float HeightOverSender = 4;
    /// <summary>
    /// Much larger because the map view is drawn much smaller: at the camera's preset sizes of 68
    /// and 8.5, 30 / 68 is about 0.44 and 4 / 8.5 about 0.47, so the bubble stands nearly as high
    /// over its sender on the screen in both.
    /// </summary>
    private const float HeightInMapView = 30;

    public SceneObject displayPrefab = null!;
    public SceneObject displayInMapPrefab = null!;
    public SceneObject displayParent = null!;
    public SceneObject mapParent = null!;

    /// <summary>Senders nearer than this also get a mark on the map.</summary>
    public float recipientDis = 50;

    private readonly List<QuickMSGDisplay> displayList = [];
    private readonly List<QuickMSGDisplay> inactiveDisplayList = [];
    private QuickMSGHelper qMSGHelper = null!;
    private Func<int, SceneObject> searchPlayerGOHandler = null!;
    private Func<SceneObject, UiRect, Vector2> transform2UIPosHandler = null!;
    private bool isLM;

    private event Action<UI_qMSGRecipient>? isLmChangeEvent;

    public void Init(
        QuickMSGHelper qMSGHelper,
        bool isLM,
        Func<int, SceneObject> searchPlayerGOHandler,
        Func<SceneObject, UiRect, Vector2>? transform2UIPosHandler
    )
    {
        (this.qMSGHelper, this.isLM, this.searchPlayerGOHandler) = (qMSGHelper, isLM, searchPlayerGOHandler);
        this.transform2UIPosHandler = transform2UIPosHandler ?? Transform2UIPos;
        // Each call adds a subscription, so a second Init with the same helper would show every
        // message twice.
        qMSGHelper.recipientMSGEvent += RecivedQMSG;
    }

    public void SetDisplayParent(SceneObject displayParent, SceneObject mapParent) =>
        (this.displayParent, this.mapParent) = (displayParent, mapParent);

    public void UpdateIsLM(bool value)
    {
        if (value == isLM)
            return;
        // Set before the event is raised, because the bubbles read isLM back from this object to
        // choose between the text and the dots.
        isLM = value;
        isLmChangeEvent?.Invoke(this);
    }

    // After the camera has moved, like the HUD's other markers; where a bubble stands is only read by the eye.
    protected override void OnLateUpdate()
    {
        // Runs even when nobody watches, unlike the placing below.
        displayList.ForEach(static bubble => bubble.CloseWhenSenderIsOut());
        if (App.IsWatched)
            displayList.ForEach(static bubble => bubble.Follow());
        // Dispose destroys the copies and ends the bubble's subscription to isLmChangeEvent;
        // clearing the list right after keeps it from happening twice.
        inactiveDisplayList.ForEach(static bubble => bubble.Dispose());
        inactiveDisplayList.Clear();
    }

    private static Vector2 Transform2UIPos(SceneObject follow, UiRect rect)
    {
        var hud = UILevel.Instance!;
        var height = hud.uiMap.IsShow ? HeightInMapView : HeightOverSender;
        return hud.WolrdToUIPiont(follow.Position + Vector3.Up * height, rect.AnchoredPosition);
    }

    private static UiRect ShowCopy(SceneObject template, SceneObject parent)
    {
        var copy = template.Clone(parent);
        copy.SetActive(true);
        return copy.Require<UiRect>();
    }

    private void RecivedQMSG(QuickMSGHelper sender, object message)
    {
        var info = (MsgInfo)message;
        Log.Info($"{this} RecivedQMSG : {info}");
        // An id without a preset is dropped before anything is cloned or played.
        if (qMSGHelper.SearchMSGSet(info.B) is not { } preset)
            return;

        var follow = searchPlayerGOHandler(info.SenderID);
        // The distance is measured once, on arrival: a sender who comes nearer later gets no mark,
        // and one who walks away keeps hers. At exactly recipientDis there is none.
        var isNear = Vector3.Distance(searchPlayerGOHandler(qMSGHelper.myID).Position, follow.Position) < recipientDis;
        var bubble = new QuickMSGDisplay(
            this,
            preset,
            follow,
            ShowCopy(displayPrefab, displayParent),
            isNear ? ShowCopy(displayInMapPrefab, mapParent) : null
        );
        SoundManager.Instance.PlayLevel(follow, DataSound.Level.ckEgg);
        StartRoutine(MSGDisplayCor(bubble));
    }

    private Routine MSGDisplayCor(QuickMSGDisplay bubble)
    {
        displayList.Add(bubble);
        yield return Wait.Seconds(DisplaySeconds);
        // Only handed over here; the next OnLateUpdate destroys it.
        inactiveDisplayList.Add(bubble);
        displayList.Remove(bubble);
    }
}
