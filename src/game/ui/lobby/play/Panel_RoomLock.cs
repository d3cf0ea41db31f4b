namespace Plucky.Game;

/// <summary>Counts down the penalty that keeps the player out of custom rooms, then closes itself.</summary>
public sealed class Panel_RoomLock : UIPanel
{
    private Label txt_lockTime => field ??= Show.Child<Label>("Time");

    /// <summary>The play chooser, from which it is opened, has put itself in front.</summary>
    public override void OnOpen() => BringToFront();

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;

        var pSystem = UISelection.Instance.pManager.System;
        if (pSystem.CheakCanRoom())
        {
            PanelOpen(false);
            return;
        }
        var (minutes, seconds) = Math.DivRem((int)pSystem.GetRoomTime(), 60);
        txt_lockTime.Text = $"{minutes}:{seconds}";
    }
}
