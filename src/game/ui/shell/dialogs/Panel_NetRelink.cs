namespace Plucky.Game;

/// <summary>The way back to a clean start, once the link to the account server is lost for good.</summary>
public sealed class Panel_NetRelink : UIPanel
{
    /// <summary>Long enough for the destroyed objects to be gone before the login screen looks for them.</summary>
    private const float ReloadSeconds = 0.1f;
    private const float ToStartSeconds = 1.5f;

    private DBClient? client;

    public static Panel_NetRelink? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void OnOpen() => Object.MoveToFront();

    public void ShowPanel(DBClient client)
    {
        this.client = client;
        PanelOpen(true);
    }

    public void Btn_Relink()
    {
        Log.Info("Btn_Relink");
        if (FindClient() is not { } server)
            return;

        OnlineState.TearDown(server);
        StartRoutine(ReloadLogin());
    }

    public void ShowToStart() { }

    public Routine ToStartDelay()
    {
        Panel_Delay.Instance?.PanelShow();
        if (FindClient() == null)
        {
            Panel_Delay.Instance?.PanelOpen(false);
            yield break;
        }

        yield return Wait.Seconds(ToStartSeconds);
        Btn_Relink();
    }

    protected override void OnCreate() => Instance = this;

    private DBClient? FindClient() => client = client.OrNull() ?? Scenes.Find<DBClient>();

    private Routine ReloadLogin()
    {
        yield return Wait.Seconds(ReloadSeconds);
        Scenes.Load(SceneNames.Login);
        PanelOpen(false);
    }
}
