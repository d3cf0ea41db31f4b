namespace Plucky.Game;

/// <summary>The root of the match's HUD.</summary>
// PENDING: everything it shows.
public sealed class UILevel : Component
{
    public Vector2 inputDir;
    public Vector2 rightDir;
    public UIInput uiInput = null!;
    public UIMain uiMain = null!;
    public UIEvent uiEvent = null!;

    public static UILevel? Instance => field = field.OrNull() ?? Scenes.Find<UILevel>();

    public Vector2 WolrdToUIPiont(Vector3 world, Vector2 last) => last;

    public void SetOwnerInfo(string name, CharType cType, int netId) { }

    public void SetToLate(int type) { }

    public void SetBlood(bool isShow) { }

    public void ShowCKPos(float showTime, bool forever) { }

    public void ShowLmPos(float showTime) { }

    public void ShowCkOne(CharacterCtrl ctrl, float showTime) { }

    public void ShowCkOneForever(CharacterCtrl ctrl, bool show, bool isHong) { }

    public void ShowDeadOrOutPanel(G_LevelEvent.EventType type) { }

    public void SetMyEndShow(Panel_EscTime.MyState state) { }

    public UIMap uiMap = null!;

    public Camera? cameraNow;

    public CharacterCtrl? RelateMC;

    public Action<bool>? OnMapOpen;

    public void Init() { }

    public void SetGameEsc(Panel_EscTime.EscType type) { }

    public void SetGameOver(G_LevelControl.OverType type, LevelEnd.ClientEndInfo info) { }

    public void SetBoomEvent(SceneObject tf_boom, bool isShow) { }
}
