/*
 * Ties four switches to the player's stored options and a row of screen sizes to the main camera's
 * size control. OnCreate finds the controls, sets the switches from the stored values and hides
 * the tab. The profile calls ShowOption on each tab change, and OpenInit when this tab is the one
 * chosen.
 */
namespace Plucky.Game;

/// <summary>The options tab of the profile. Every change takes effect and is stored at once.</summary>
public sealed class Panel_Option : Component
{
    private const int ScreenSizes = 3;

    private SceneObject tf_option = null!;
    private UIToggleSimple tg_music = null!;
    private UIToggleSimple tg_sound = null!;
    private UIToggleSimple tg_mike = null!;
    private UIToggleSimple tg_leftDir = null!;
    private SceneObject[] list_highRes = [];

    private static PD_Option pdOption => PlayerData.Manager.Instance.Option;

    /// <summary>
    /// Looked up at each use, so a main camera with this component must exist whenever sizes are
    /// read or switched.
    /// </summary>
    private static G_ScreenSizeCtrl ssCtrl => Camera.Main!.Object.Require<G_ScreenSizeCtrl>();

    public void ShowOption(bool show) => tf_option.SetActive(show);

    public void OpenInit() => ResChance(ssCtrl.DefaultValue, apply: false);

    /// <summary>
    /// With apply false only the mark moves, so opening the tab shows the size without switching to
    /// it; a press passes true.
    /// </summary>
    public void ResChance(int res, bool apply)
    {
        Choices.Mark(list_highRes, res);
        if (apply)
            ssCtrl.SwitchScreenSize(res);
    }

    public void OnResChacne(bool isOn) => Choices.WhenPressed(list_highRes, isOn, res => ResChance(res, apply: true));

    public void OnMusicChance() => pdOption.ChanceBoolOne(PD_Option.TypeBool.MUSIC, tg_music.isOn);

    public void OnSoundChance() => pdOption.ChanceBoolOne(PD_Option.TypeBool.SOUND, tg_sound.isOn);

    public void OnMikeChance() => pdOption.ChanceBoolOne(PD_Option.TypeBool.MIKE, tg_mike.isOn);

    public void OnLeftDirChance() => pdOption.ChanceBoolOne(PD_Option.TypeBool.LEFTDIR, tg_leftDir.isOn);

    protected override void OnCreate()
    {
        // Has to come first, because SwitchAt and the size rows are looked up beneath it.
        tf_option = Object.Child("Show/Back/BackIn/Option");
        tg_music = SwitchAt("PanelGame/List/ToggleMusic");
        tg_sound = SwitchAt("PanelGame/List/ToggleSound");
        tg_mike = SwitchAt("PanelGame/List/ToggleMike");
        tg_leftDir = SwitchAt("PanelControl/List/ToggleLeftDir");
        // The position in this list is the size number handed to SwitchScreenSize, so R0 must stay
        // first.
        list_highRes =
        [
            .. Enumerable.Range(0, ScreenSizes).Select(size => tf_option.Child($"PanelQuality/List/ToggleRes/R{size}")),
        ];

        tg_music.SetState(pdOption.GetBoolOne(PD_Option.TypeBool.MUSIC));
        tg_sound.SetState(pdOption.GetBoolOne(PD_Option.TypeBool.SOUND));
        tg_mike.SetState(pdOption.GetBoolOne(PD_Option.TypeBool.MIKE));
        tg_leftDir.SetState(pdOption.GetBoolOne(PD_Option.TypeBool.LEFTDIR));
        ShowOption(false);
    }

    private UIToggleSimple SwitchAt(string path) => tf_option.Child<UIToggleSimple>(path);
}
