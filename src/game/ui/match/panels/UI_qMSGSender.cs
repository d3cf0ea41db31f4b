namespace Plucky.Game;

/// <summary>The quick-message buttons.</summary>
// PENDING: everything it shows.
public sealed class UI_qMSGSender : Component
{
    public void Init(byte[] msgIDs, QuickMSGHelper qMSGHelper, bool isLM) { }
}
