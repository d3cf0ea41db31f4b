/*
 * Ties the match controls together and switches them between playing, spectating and the map.
 * OnCreate finds the scene objects, runs the set-up of skills, watching and voice, and only then
 * applies the live state and the stored options. OnStart and OnDestroy add and remove the option
 * listener, and OnUpdate refreshes the cooldowns and the gear display.
 */
namespace Plucky.Game;

/// <summary>The control layer of the match screen: the stick, the skill buttons, the map and voice buttons, and spectating.</summary>
public sealed partial class UIInput : Component
{
    private const float FadedIconAlpha = 0.75f;
    private const float FadedButtonAlpha = 0.5f;

    public enum GameState
    {
        live,
        dead,
        ckOut,
        over,
    }

    /// <summary>
    /// right0 to right3 have to stay consecutive and in this order: SetButtonState subtracts right0
    /// to get the slot index, so right2 gives 2.
    /// </summary>
    public enum ButtonType
    {
        left,
        right0,
        right1,
        right2,
        right3,
        rightPlayer,

        /// <summary>Not the map button, but the spectator's button for the next chicken.</summary>
        map,
    }

    private SceneObject obj_btnLeft = null!;
    private SceneObject obj_btnRight = null!;
    private UIInputDir left_dir = null!;
    private Image btn_left = null!;
    private PD_Option options = null!;
    private bool mapIsShow;

    public G_CameraCtrl CurrentCam => field ??= Camera.Main!.Object.Require<G_CameraCtrl>();

    private UILevel uiLevel => field ??= UILevel.Instance!;
    private G_LevelControl levelControl => field ??= G_LevelControl.Instance!;

    public void SetLiveOrDead(GameState state)
    {
        // In the over state this is false too, so the stick, the skill buttons and the spectator's
        // buttons all disappear.
        var isWatching = state is GameState.dead or GameState.ckOut;
        obj_btnLeft.SetActive(state == GameState.live);
        obj_btnRight.SetActive(state == GameState.live);
        obj_btnDead.SetActive(isWatching);
        // An escaped chicken is passed on as such, which holds its quit button back for
        // EscapedWaitSeconds; a dead one gets it at once.
        if (isWatching)
            BeginWatching(hasEscaped: state == GameState.ckOut);
    }

    public void SetButtonState(ButtonType bType, bool isActive)
    {
        switch (bType)
        {
            case ButtonType.left:
                left_dir.IsActive = isActive;
                // With no own character the assignment is skipped, and only the stick changes.
                levelControl.ownerCtrl.OrNull()?.isMove = isActive;
                break;
            case >= ButtonType.right0 and <= ButtonType.right3:
                skills[bType - ButtonType.right0].SetUsable(isActive);
                break;
            case ButtonType.rightPlayer:
                skillPlayer.Widget.SetActive(isActive);
                break;
            case ButtonType.map:
                btn_chanceCam.Interactable = isActive;
                break;
        }
    }

    public void Btn_OpenMap()
    {
        // Flipped first, because everything below reads the new value: on the first press the map
        // shows while the event and main panels hide and the controls fade.
        mapIsShow = !mapIsShow;
        CurrentCam.SwitchMapView();
        uiLevel.uiEvent.Show(!mapIsShow);
        uiLevel.uiMap.Show(mapIsShow);
        uiLevel.uiMain.Show(!mapIsShow);
        Show(!mapIsShow);
        if (mapIsShow)
            uiLevel.uiMap.FitInto(CurrentCam);
        uiLevel.OnMapOpen?.Invoke(mapIsShow);
    }

    /// <summary>Fades the controls, or restores them. They work either way.</summary>
    public void Show(bool isShow)
    {
        var iconColor = btn_left.Color = Color.White.WithAlpha(isShow ? 1 : FadedIconAlpha);
        foreach (var slot in skills.Append(skillPlayer))
        {
            slot.Icon.Color = iconColor;
            slot.Background.Color = Color.White.WithAlpha(isShow ? 1 : FadedButtonAlpha);
        }
    }

    protected override void OnCreate()
    {
        obj_btnLeft = Object.Child("ConLeft");
        obj_btnRight = Object.Child("ConRight");
        obj_map = Object.Child("Btn_Map");
        left_dir = obj_btnLeft.Child<UIInputDir>("Back");
        btn_left = obj_btnLeft.Child<Image>("Back/Back/Button");
        SetUpSkills();
        SetUpWatching();
        SetUpVoice();
        // Has to follow the set-ups, since it switches obj_btnDead, which SetUpWatching assigns.
        SetLiveOrDead(GameState.live);

        options = PlayerData.Manager.Instance.Option;
        // The starting values are read here because the listener added in OnStart hears only of
        // later changes.
        SetStickFixed(options.GetBoolOne(PD_Option.TypeBool.LEFTDIR));
        obj_mike.SetActive(
            options.GetBoolOne(PD_Option.TypeBool.MIKE) && GManager.Instance.runType != GameRunType.learn
        );
    }

    protected override void OnStart() => options.OnBoolChance += OnOptionChance;

    protected override void OnUpdate()
    {
        // There may be no character yet, or no longer; the gears are handled every frame
        // regardless.
        if (Player is { } player)
            ShowCooldowns(player);
        ShowGearsThroughButtons();
    }

    protected override void OnDestroy()
    {
        // The options belong to the player data manager rather than to this component, so a
        // handler left on them would still be called after it is destroyed.
        options.OnBoolChance -= OnOptionChance;
        StopListeningToVoice();
    }

    private void OnOptionChance(PD_Option.TypeBool type, bool isOpen)
    {
        if (type == PD_Option.TypeBool.MIKE)
            obj_mike.SetActive(isOpen);
        else if (type == PD_Option.TypeBool.LEFTDIR)
            SetStickFixed(isOpen);
    }

    private void SetStickFixed(bool isFixed) => left_dir.SetMode(isFixed ? UIInputDir.Mode.fix : UIInputDir.Mode.free);
}
