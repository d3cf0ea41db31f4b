namespace Plucky.Game;

/// <summary>A room's chat bar: the latest lines, the field to type in, and the way to the whole history.</summary>
public sealed class ChatPanelInRoom : Component
{
    public TextLocaliza? summaryText;

    /// <summary>The hint, and later the last text sent.</summary>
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
        lastInputText.Text = msgIF.Text;
        msgIF.Text = "";
    }
}
