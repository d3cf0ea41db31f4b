namespace Plucky.Game;

/// <summary>The match's quick chat.</summary>
// PENDING: sending and showing the messages.
public sealed class QuickMSGHelper : Component
{
    public static QuickMSGHelper? Instance => Scenes.Find<QuickMSGHelper>();

    public void SendQuickMSG(int playerID, byte msgID) { }

    public void Init(int myID) { }
}
