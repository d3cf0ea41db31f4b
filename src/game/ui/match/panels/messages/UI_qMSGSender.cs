/*
 * Builds one button for each message id and lets one message through per cool-down. A press
 * reaches Send, which closes the toggle, passes the id to the helper and starts ToggleCDCor, which
 * locks the toggle for splitTime seconds. Separately, three reasons to hide are kept side by side,
 * and Change works out the visibility from all of them.
 */
namespace Plucky.Game;

/// <summary>The quick-message buttons behind their toggle, with one cool-down for all. Only a chicken in play has them.</summary>
public class UI_qMSGSender : Component
{
    public SceneObject itemPrefabs = null!;
    public SceneObject itemParent = null!;
    public Toggle gridToggle = null!;

    /// <summary>Seconds between two messages.</summary>
    public int splitTime = 5;

    private QuickMSGHelper qMSGHelper = null!;
    private bool isLM;
    private bool isMapOpen;
    private bool isDeath;

    public void Init(byte[] msgIDs, QuickMSGHelper qMSGHelper, bool isLM)
    {
        // Comes before the buttons are made, because SetContentItem looks up their texts through
        // it.
        this.qMSGHelper = qMSGHelper;
        UpdateIsLM(isLM);
        Array.ForEach(msgIDs, AddButton);
        UILevel.Instance?.OnMapOpen += UpdateIsMapOpen;
    }

    public void UpdateIsLM(bool value) => Change(ref isLM, value);

    public void UpdateIsMapOpen(bool value) => Change(ref isMapOpen, value);

    public void UpdateIsDeath(bool value) => Change(ref isDeath, value);

    public virtual void SetContentItem(SceneObject itemTrans, byte msgID, UiEvent clicked)
    {
        itemTrans.GetInChildren<Label>(includeInactive: true)!.Text = qMSGHelper.SearchMSGSet(msgID)?.detail ?? "";
        itemTrans.Require<Button>().Clicked = clicked;
    }

    /// <summary>It hides by scale, so that a cool-down goes on meanwhile.</summary>
    private void Change(ref bool reasonToHide, bool value)
    {
        reasonToHide = value;
        // One reason is enough to hide. If the map closes while isDeath is still true, the buttons
        // stay hidden.
        Object.LocalScale = isLM || isMapOpen || isDeath ? Vector3.Zero : Vector3.One;
    }

    private void AddButton(byte msgID)
    {
        var clicked = new UiEvent();
        clicked.AddListener(() => Send(msgID));
        var item = itemPrefabs.Clone(itemParent);
        SetContentItem(item, msgID, clicked);
        item.SetActive(true);
    }

    private void Send(byte msgID)
    {
        // All buttons share this toggle, so once one has sent, a press on another does nothing
        // until the toggle is opened again.
        if (!gridToggle.IsOn)
            return;
        gridToggle.IsOn = false;
        qMSGHelper.SendQuickMSG(msgID);
        StartRoutine(ToggleCDCor(splitTime));
    }

    private Routine ToggleCDCor(float seconds)
    {
        var image = gridToggle.Object.Require<Image>();
        (gridToggle.Interactable, image.Color) = (false, Color.Gray);
        // Afterwards the toggle can be pressed again but stays off; the player has to open it.
        yield return Wait.Seconds(seconds);
        (gridToggle.Interactable, image.Color) = (true, Color.White);
    }
}
