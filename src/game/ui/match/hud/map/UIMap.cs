/*
 * Keeps the map layer's clock, traps and bombs up to date while the map is open. OnCreate finds
 * the parts and texts that the rest relies on, listens for traps and leaves the map hidden. After
 * that SetGameTime writes the clock, and the late update places what moves; both do nothing
 * visible to a closed map's clock or markers except apply reveals.
 */
namespace Plucky.Game;

/// <summary>The markers of the map view, laid over the camera's picture of the whole level.</summary>
public sealed partial class UIMap : HudLayer
{
    private const int ClockLabel = 0;
    private const int GearOpenLabel = 35;
    private const float ClockMargin = 20;

    /// <summary>The face of each hunter type.</summary>
    public Sprite?[] spr_lm = [];

    /// <summary>The downed, hurt and healthy face of each chicken type.</summary>
    public Sprite?[] spr_ck0 = [],
        spr_ck1 = [],
        spr_ck2 = [];

    private Label txt_time = null!;
    private SceneObject obj_gear = null!;
    private SceneObject obj_door = null!;
    private SceneObject obj_lm = null!;
    private SceneObject obj_ck = null!;
    private SceneObject obj_trap = null!;
    private SceneObject obj_obs = null!;
    private SceneObject obj_boom = null!;
    private (string Gear, string Door, string Clock, string GearOpen) eventString;
    private string[] doorStateString = [];
    /// <summary>
    /// The second last written; -1 lets a clock that starts at 0 still be written.
    /// </summary>
    private int timeLast = -1;

    public void SetGameTime(float timeNow)
    {
        if (!IsShow)
            return;
        // Placed on every call, so it follows a change of ExtraSize: 1920 by 1080 gives (960,
        // 1060).
        txt_time.Rect.AnchoredPosition = new Vector2(Rect.ExtraSize.X / 2, Rect.ExtraSize.Y - ClockMargin);
        var seconds = HudText.WholeSeconds(timeNow);
        // The text is built anew only when the whole second changes, not on every call.
        if (seconds != timeLast)
            (txt_time.Text, timeLast) = ($"<size=26>{eventString.Clock}</size>\n{HudText.Clock(seconds)}", seconds);
    }

    protected override void OnCreate()
    {
        txt_time = show.Child<Label>("Time");
        obj_gear = HiddenPart("Gear");
        obj_door = HiddenPart("Door");
        obj_lm = HiddenPart("LM");
        obj_ck = HiddenPart("CK");
        obj_trap = HiddenPart("Trap");
        obj_obs = HiddenPart("Repair");
        obj_boom = HiddenPart("Boom");

        var texts = DataLang.Instance.GetLangList(
            LangGroup.level,
            [HudText.GearTitle, HudText.DoorTitle, ClockLabel, GearOpenLabel]
        );
        // Taken by position, so this order must match that of the keys asked for above.
        eventString = (texts[0], texts[1], texts[2], texts[3]);
        doorStateString = HudText.DoorStates();

        G_Trap.onCreatEvent += AddTrap;
        G_Trap.onTriggerEvent += RemoveTrap;
        Show(false);
    }

    protected override void OnLateUpdate()
    {
        // Runs before the check, so reveals are applied even while the map is closed.
        ApplyReveals();
        if (!IsShow || arrangedFrame == Time.Frame)
            return;
        PlaceTraps();
        if (uiLevel.IsInit)
            RefreshBombs();
    }

    protected override void OnDestroy()
    {
        // The events belong to the type and outlive this map, so a handler left on would still be
        // called after it is destroyed.
        G_Trap.onCreatEvent -= AddTrap;
        G_Trap.onTriggerEvent -= RemoveTrap;
    }
}
