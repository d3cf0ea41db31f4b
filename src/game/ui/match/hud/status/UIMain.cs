namespace Plucky.Game;

/// <summary>The status bar: the clock, the chickens' states, the gears to go, the latest events and the danger signs.</summary>
public sealed partial class UIMain : HudLayer
{
    public const int RowCount = 4;

    private const int OneVersusOneText = 40;

    /// <summary>The downed, hurt and healthy face of each chicken type.</summary>
    public Sprite?[] spr_ck0 = [],
        spr_ck1 = [],
        spr_ck2 = [];

    private Image img_blood = null!;
    private Image img_moon = null!;
    private Label img_time = null!;
    private Label img_playerInfo = null!;
    private Label txt_oneVS = null!;
    private SceneObject obj_heart = null!;
    private SceneObject? obj_openGear;
    private ChickenRow?[] list_ck = [];
    private string oneVSString = "";
    private int timeLast;

    /// <summary>Whether the own character is hurt.</summary>
    public bool bloodShow { get; private set; }

    public void InitMyInfo(string pName, CharType type)
    {
        img_playerInfo.Text = HudText.Accent($"<size=26>{HudText.TypeName(type)}</size>") + "\n" + pName;
        // It stands beside the clock, and goes with it where a scene has no clock.
        img_playerInfo.Object.Parent?.SetActive(show.Child("Time").IsActive);
    }

    /// <param name="face">The portrait of the outfit that the chicken wears; without one, its type's.</param>
    public void InitCKOne(int index, string pName, CharType type, Sprite? face = null)
    {
        if (RowAt(index) is not { } row)
            return;
        row.Icons.SetSprites(FaceOf(face, spr_ck0, type), FaceOf(face, spr_ck1, type), FaceOf(face, spr_ck2, type));
        row.Open(HudText.NameAndType(pName, "\n", type));
    }

    public void SetCKOneState(int index, DataUI.CKState state, int num, bool canVoice) =>
        RowAt(index)?.SetState(state, num, canVoice);

    public void SetCKUnlink(CharacterCtrl ck, bool isUnlink) =>
        RowAt(uiLevel.levelCon.ckCtrl.IndexOf(ck))?.SetUnlinked(isUnlink);

    public void SetGameTime(float timeNow, float timeMax)
    {
        img_moon.FillAmount = timeNow / timeMax;
        var seconds = HudText.WholeSeconds(timeNow);
        if (seconds != timeLast)
            (img_time.Text, timeLast) = (HudText.Clock(seconds), seconds);
    }

    public void SetOneVSTime(bool show, int t) => txt_oneVS.Text = show ? string.Format(oneVSString, t) : "";

    public void SetOpenGear(int openGearNum)
    {
        if (obj_openGear is null)
            return;
        // "0 to go" reads as if something were still missing, and any number beside "all open" as gears still to go:
        // once all are open the pill shows a tick in place of the count.
        var left = Math.Max(0, uiLevel.levelCon.NeedGearOpen - openGearNum);
        obj_openGear.Child<Label>("Content").Text = left == 0 ? "" : left.ToString();
        obj_openGear.Child("Done").SetActive(left == 0);
        obj_openGear.Child<Label>("Hint").Text = left switch
        {
            0 => "string_hud_allGearsOpen",
            1 => "string_hud_gearToGo",
            _ => "string_hud_gearsToGo",
        };
    }

    public void SetHeartShow(bool isShow) => obj_heart.SetActive(isShow);

    public void SetBlood(bool show)
    {
        bloodShow = show;
        if (!show)
            img_blood.Color = Color.White.WithAlpha(0);
    }

    protected override void OnCreate()
    {
        oneVSString = DataLang.Instance.GetLangOne(LangGroup.level, OneVersusOneText);
        img_blood = Object.Child<Image>("HP");
        obj_heart = Object.Child("Heart");
        obj_openGear = Object.Find("Gear");
        img_moon = show.Child<Image>("Time/Moon");
        img_time = show.Child<Label>("Time/Text");
        img_playerInfo = show.Child<Label>("Tag/Name");
        txt_oneVS = show.Child<Label>("OneVS");
        list_ck = [.. Enumerable.Range(0, RowCount).Select(FindRow)];

        SetBlood(false);
        SetHeartShow(false);
        img_moon.FillAmount = 1;
        img_time.Text = img_playerInfo.Text = txt_oneVS.Text = "";
        // Its backing shows once there is a name on it.
        img_playerInfo.Object.Parent?.SetActive(false);
        foreach (var row in list_ck)
            row?.Hide();
        PrepareEvents();
    }

    protected override void OnStart() => SetOpenGear(0);

    private ChickenRow? FindRow(int index) => show.Find($"List_CK/CK{index}") is { } row ? new(row) : null;

    private ChickenRow? RowAt(int index) => list_ck.ElementAtOrDefault(index);
}
