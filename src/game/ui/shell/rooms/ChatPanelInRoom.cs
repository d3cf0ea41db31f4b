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
        // The hint under the emptied field recalls what was said, worded so that it is not taken for unsent text.
        lastInputText.Text = string.Format(TextLocaliza.GetLocalizaText("string_ChatLastSent"), msgIF.Text);
        msgIF.Text = "";
    }
}
