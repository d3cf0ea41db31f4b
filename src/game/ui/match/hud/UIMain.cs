namespace Plucky.Game;

/// <summary>The HUD's status bar.</summary>
// PENDING: everything it shows.
public sealed class UIMain : Component
{
    public void SetCKUnlink(CharacterCtrl ctrl, bool isUnlink) { }

    public void SetHeartShow(bool isShow) { }

    public void SetOneEvent(G_LevelEvent.EventType type, string info) { }

    public void SetOpenGear(int openGearNum) { }
}
