namespace Plucky.Game;

/// <summary>The match's touch controls.</summary>
// PENDING: the sticks and the buttons.
public sealed class UIInput : Component
{
    public enum ButtonType
    {
        left,
        right0,
        right1,
        right2,
        right3,
        rightPlayer,
        map,
    }

    public G_CameraCtrl CurrentCam => Camera.Main!.Object.Require<G_CameraCtrl>();

    public void ResetRightButton(int index, int state) { }

    public void SetCopySkill(Sprite? icon) { }

    public void SetButtonState(ButtonType bType, bool isActive) { }

    public int Right_BtnDisableAdd(CharacterCtrl ctrl, int index) => 0;

    public void Right_BtnDisableState(CharacterCtrl ctrl, int useIndex, int uiSkillDisIndex, bool b) { }

    public int[] Control_DisableAdd(CharacterCtrl ctrl) => new int[5];

    public void Control_DisableState(CharacterCtrl myCtrl, int[] uiAllDisIndex, bool open) { }

    public void SetSayAndVoice() { }

    public enum GameState
    {
        live,
        dead,
        ckOut,
        over,
    }

    public void SetRightButton(CharType type) { }

    public void SetLiveOrDead(GameState state) { }
}
