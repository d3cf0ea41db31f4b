namespace Plucky.Game;

/// <summary>A room's chat bar: the latest lines, the field to type in, and the way to the whole history.</summary>
public sealed class ChatPanelInRoom : Component
{
    public TextLocaliza? summaryText;

    /// <summary>The empty field's hint.</summary>
    public TextLocaliza lastInputText = null!;
    public ChatMsgDetail? detailMsgPanel;

    public event Action<string>? sendChatMSGEvent;

    public void Reset()
    {
        summaryText?.Text = "";
        lastInputText.Text = "string_ChatTip";
        detailMsgPanel?.Reset();
        OpenDetailPanel(false);
    }

    public void RevicedNewMSG(ChatMSGInfo info)
    {
        summaryText?.Text += $"[{info.otherName}]:{info.content}\r\n";
        detailMsgPanel?.AddMsgInfo(info);
    }

    public void OpenDetailPanel(bool isOpen) => detailMsgPanel?.OpenPanel(isOpen);

    public void SendMSGInfo(InputField msgIF)
    {
        if (msgIF.Text == "" || sendChatMSGEvent is null)
            return;

        sendChatMSGEvent(msgIF.Text);
        // The line sent shows above with the others; a grey copy in the emptied field reads as text left unsent.
        lastInputText.Text = "string_ChatTip";
        msgIF.Text = "";
    }
}
