/*
 * Puts network trouble in front of the player. Net_ShowError hides the back button while it
 * reports an error or progress, and Net_CannotLink brings it back with a text of its own. Pressing
 * it closes the client, clears the map data and loads the entering-lobby scene.
 */
namespace Plucky.Game;

/// <summary>Says that the network is gone, or that a reconnect is under way.</summary>
public sealed class Panel_NetError : UIPanel
{
    private const int TroubleText = 1;
    private const int CannotLinkText = 3;
    private const float CloseAfterSeconds = 30f;

    private Label txt_error = null!;
    private SceneObject? obj_btnBack;
    /// <summary>
    /// Index 0 is the general text and 1 the one for Net_CannotLink, in the order OnCreate asks for
    /// them; it is empty until then.
    /// </summary>
    private string[] netString = [];

    public static Panel_NetError? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <param name="error">Empty for the general text.</param>
    public void Net_ShowError(string error)
    {
        txt_error.Text = error == "" ? netString[0] : error;
        Object.MoveToFront();
        obj_btnBack?.SetActive(false);
        PanelOpen(true);
    }

    public void Net_ShowError(int num, int max) => Net_ShowError($"{netString[0]} {num}/{max}");

    public void Net_CloseError() => PanelOpen(false);

    public void Net_CannotLink()
    {
        // Without a back button this closes the panel and leaves the text as it was.
        PanelOpen(obj_btnBack != null);
        if (obj_btnBack == null)
            return;

        obj_btnBack.SetActive(true);
        txt_error.Text = netString[1];
    }

    public void Btn_Back()
    {
        G_LevelControl.Instance?.ClientClose();
        G_AI_MapDate.GetSingle().CleanAll();
        Scenes.Load(SceneNames.EnteringLobby);
    }

    public Routine ShowErrorDelay()
    {
        yield return Wait.Seconds(CloseAfterSeconds);
        PanelOpen(false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        txt_error = Show.Child<Label>("Error");
        obj_btnBack = Show.Find("Btn_Back");
        netString = DataLang.Instance.GetLangList(LangGroup.net, [TroubleText, CannotLinkText]);
    }
}
