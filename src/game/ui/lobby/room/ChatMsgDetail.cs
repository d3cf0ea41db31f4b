/*
 * Keeps a room's messages and stacks their bubbles by hand. AddMsgInfo places a bubble at the
 * running position, then moves that position down and lengthens the container by the same step,
 * scrolling once the column outgrows the view. Reset clears the lists, the position and the
 * container together, since they have to agree.
 */
namespace Plucky.Game;

/// <summary>A room's chat history: a column of bubbles that follows the newest.</summary>
public sealed class ChatMsgDetail : Component
{
    /// <summary>A taller column is scrolled.</summary>
    public const float ViewHeight = 1000;

    /// <summary>How much of a scrolled column's end stays in view.</summary>
    private const float ShownTail = 940;
    private const float FirstItemY = 5;
    private const float itemUISpaceY = 5;

    public Template myMsgPrefab = null!;
    public Template otherMsgPrefab = null!;
    public UiRect msgItemUIParent = null!;

    private readonly List<ChatMSGInfo> allInfoList = [];
    private readonly List<UI_ChatInfoItem> allMsgItemUI = [];
    /// <summary>
    /// Falls with each message, as a lower place has a smaller Y.
    /// </summary>
    private float nextItemUIPosY = FirstItemY;

    public IReadOnlyList<ChatMSGInfo> Messages => allInfoList;

    public void AddMsgInfo(ChatMSGInfo info)
    {
        var item = CreatItemUI(info);
        allInfoList.Add(info);
        allMsgItemUI.Add(item);

        var ownHeight = item.Object.Require<UiRect>().Height;
        // A text of 80 in an item of 60 gives max(80 + 30, 60) + 5 = 115; without a text the
        // item's own height decides, giving 65.
        var step = MathF.Max((item.contentText?.PreferredHeight ?? 0) + ownHeight / 2, ownHeight) + itemUISpaceY;
        nextItemUIPosY -= step;
        msgItemUIParent.SetLength(Axis.Vertical, msgItemUIParent.Height + step);
        // A column of 1060 is moved to 1060 - 940 = 120.
        if (msgItemUIParent.Height > ViewHeight)
            MoveTo(msgItemUIParent, msgItemUIParent.Height - ShownTail);
    }

    public UI_ChatInfoItem CreatItemUI(ChatMSGInfo info)
    {
        var item = (info.isMe ? myMsgPrefab : otherMsgPrefab).Instantiate<UI_ChatInfoItem>(msgItemUIParent.Object);
        MoveTo(item.Object.Require<UiRect>(), nextItemUIPosY);
        UI_UserInfoItem.SetUIContent(info, item.Object);
        return item;
    }

    public void Reset()
    {
        allMsgItemUI.ForEach(item => item.Object.Destroy());
        allMsgItemUI.Clear();
        allInfoList.Clear();
        nextItemUIPosY = FirstItemY;
        msgItemUIParent.SetLength(Axis.Vertical, 0);
        MoveTo(msgItemUIParent, 0);
    }

    public void OpenPanel(bool isOpen) => Object.SetActive(isOpen);

    private static void MoveTo(UiRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}
