/*
 * Fills a chat item with the sender's details and text, and fits the frame's height to that text.
 */
namespace Plucky.Game;

/// <summary>One chat text in its bubble, beside its sender.</summary>
public class UI_ChatInfoItem : UI_UserInfoItem
{
    private const float FrameMargin = 22;

    public TextLocaliza? contentText;
    public UiRect? contentFrame;

    public void SetUIContent(ChatMSGInfo info)
    {
        SetAvata(info.avataID);
        SetUserName(info.otherName);
        playerID = info.otherID;
        SetMsgContent(info.content);
    }

    public virtual void SetMsgContent(string content)
    {
        if (contentText is null)
            return;

        contentText.Text = content;
        // The text must be set first, as its preferred height is read here. A preferred height of
        // 40 over a rect of 30 gives 40 + 22 = 62.
        contentFrame?.SetLength(
            Axis.Vertical,
            MathF.Max(contentText.PreferredHeight, contentText.Rect.Height) + FrameMargin
        );
    }
}
