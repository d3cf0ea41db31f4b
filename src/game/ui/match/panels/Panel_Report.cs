/*
 * Collects the reasons ticked against one player and sends them. PanelShow stores who is meant and
 * clears old ticks; Btn_SetReport sends the report, marks the row on the end panel and closes the
 * form.
 */
namespace Plucky.Game;

/// <summary>The form for reporting a player, opened from the end panel.</summary>
public sealed class Panel_Report : UIPanel
{
    private const int TitleText = 34;

    private Label txt_title = null!;
    private List<Toggle> list_report = [];
    private string titleString = "";
    /// <summary>
    /// The row to mark on the end panel; the report itself goes out under playerId.
    /// </summary>
    private int playerIndex;
    private int playerId;

    /// <param name="index">The player's row on the end panel.</param>
    public void PanelShow(int index, string pName, int pid)
    {
        (playerIndex, playerId) = (index, pid);
        txt_title.Text = $"{titleString} - <color=#FF0909FF>{pName}</color>";
        ClearReasons();
        PanelOpen(true);
    }

    public void Btn_SetReport()
    {
        // Without a tick the player gets a message and the form stays open.
        if (!list_report.Exists(reason => reason.IsOn))
        {
            Panel_Delay.Instance?.ShowDelayResult("请至少选择 1 项！");
            return;
        }

        // One digit per toggle in list order: with four toggles, ticking the second and fourth
        // gives "0101".
        var flags = string.Concat(list_report.Select(reason => reason.IsOn ? '1' : '0'));
        PlayerData.Manager.Instance.Net_PlayerReport(playerId, flags);
        UILevel.Instance?.panelEnd.SetReportOk(playerIndex);
        PanelOpen(false);
    }

    protected override void OnCreate()
    {
        txt_title = Show.Child<Label>("Back/Title");
        var reasons = Show.Child("Back/ListInfo/Move");
        // Expects the children to be named Report0 upwards without a gap, as their number sets the
        // digit's place.
        list_report = [.. Enumerable.Range(0, reasons.Children.Count).Select(i => reasons.Child<Toggle>($"Report{i}"))];
        ClearReasons();
        titleString = DataLang.Instance.GetLangOne(LangGroup.publicT, TitleText);
    }

    private void ClearReasons() => list_report.ForEach(reason => reason.IsOn = false);
}
