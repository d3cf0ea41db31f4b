namespace Plucky.Game;

/// <summary>The quick-chat buttons and bubbles outside a match: every message shows over one stand-in player.</summary>
public sealed class QuickMSGTest : Component
{
    private const int TesterID = 119;
    private static readonly byte[] MessageIds = [0, 1, 2, 3, 4];

    public UI_qMSGRecipient recipientUI = null!;
    public UI_qMSGSender senderUI = null!;
    public QuickMSGHelper? qMSGHelper;
    public SceneObject followTrans = null!;
    public bool isLM;

    protected override void OnStart()
    {
        qMSGHelper = QuickMSGHelper.Instance;
        if (qMSGHelper == null)
        {
            Log.Warning("There is no quick-chat helper in the scene.");
            return;
        }
        qMSGHelper.Init(TesterID);
        recipientUI.Init(qMSGHelper, isLM, _ => followTrans, (_, _) => Vector2.Zero);
        senderUI.Init(MessageIds, qMSGHelper, isLM);
    }

    public void ToggleLM(bool value) => recipientUI.UpdateIsLM(value);
}
