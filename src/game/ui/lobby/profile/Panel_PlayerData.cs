/*
 * Shows the profile in three tabs and keeps it in step with the player's data. The first PanelShow
 * subscribes to avatar, name and gender changes and starts building the level road; each call then
 * refreshes the user tab and the reward states, restores the last tab and opens the panel.
 * TitleChance switches between the tabs. The routines wait for their data, so the panel can open
 * before it has loaded. OnDestroy ends the subscriptions.
 */
namespace Plucky.Game;

/// <summary>The player's profile: who they are, the road of level rewards, and the options.</summary>
public sealed partial class Panel_PlayerData : UIPanel
{
    public const int UserTab = 0;
    public const int LevelRoadTab = 1;
    public const int OptionsTab = 2;

    public readonly List<SceneObject> list_title = [];

    /// <summary>
    /// Null until the first PanelShow; being set marks the one-time setup as done.
    /// </summary>
    private UISelection? selection;
    /// <summary>
    /// Stays null if the panel was never shown, and OnDestroy then has nothing to undo.
    /// </summary>
    private Action? unsubscribe;
    private int titleType;

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    private Panel_PDAvatar panelAvatar => Object.Require<Panel_PDAvatar>();
    private Panel_PDSex panelSex => Object.Require<Panel_PDSex>();
    private Panel_PDLoginDelete panelLoginDelete => Object.Require<Panel_PDLoginDelete>();
    private Panel_Option panelOption => Object.Require<Panel_Option>();
    private SceneObject obj_user => Show.Child("Back/BackIn/User");
    private Image img_avatar => obj_user.Child<Image>("Avatar/Image");
    private Label txt_name => obj_user.Child<Label>("Name/Text");
    private Image img_sex => obj_user.Child<Image>("Sex/Image");
    private Label txt_level => obj_user.Child<Label>("Level/Text");
    private Label txt_exp => obj_user.Child<Label>("Level/Exp/Text");
    private Image img_expBar => obj_user.Child<Image>("Level/Exp/Bar");
    private SceneObject obj_btnDelate => obj_user.Child("Btn_LoginDelete");

    public void PanelShow(bool isGuide)
    {
        if (selection is null)
        {
            selection = UISelection.Instance;
            // Held by the closure, so that the handlers are removed from the same manager they
            // were added to.
            var profile = Profile;
            profile.OnPlayerAvatarChance += ShowAvatar;
            profile.OnPlayerNameChance += ShowName;
            profile.OnPlayerSexChance += ShowGender;
            unsubscribe = () =>
            {
                profile.OnPlayerAvatarChance -= ShowAvatar;
                profile.OnPlayerNameChance -= ShowName;
                profile.OnPlayerSexChance -= ShowGender;
            };
            // Started once only, because it appends to list_levelUp and a second run would double
            // the rows.
            StartRoutine(LevelUpInitDelay());
        }

        ShowUser();
        RestartRoutine(ResetLuDelay());
        // titleType outlives closing, so the panel reopens on the tab last used; at first it is 0,
        // the user tab.
        TitleChance(titleType);
        BringToFront();
        if (isGuide && UIBeginer.Instance?.CheakGuideState(GuideMode.PlayerRoad) == true)
            RestartRoutine(GuideDelay());
        PanelOpen(true);
    }

    public void TitleChance(int type)
    {
        titleType = type;
        Choices.Mark(list_title, type);
        obj_user.SetActive(type == UserTab);
        obj_levelUp.SetActive(type == LevelRoadTab);
        panelOption.ShowOption(type == OptionsTab);
        if (type == OptionsTab)
            panelOption.OpenInit();
        if (type != LevelRoadTab)
            return;

        drag_levelUp.SetToNum(ShownLevel);
        SetLevelListChance(ShownLevel);
    }

    public void Tg_Title(bool isOn) => Choices.WhenPressed(list_title, isOn, TitleChance);

    public void SetUserDataTint(bool show) => list_title[LevelRoadTab].Child("Tint").SetActive(show);

    public void Btn_OpenName()
    {
        var naming = UISelection.Instance.panelPlayerName;
        naming.PanelShow(frist: false);
        naming.Back.Require<Button>().Interactable = true;
    }

    public void Btn_OpenAvatar() => panelAvatar.PanelShow();

    public void Btn_OpenSex() => panelSex.PanelShow();

    public void Btn_OpenLoginDelate() => panelLoginDelete.PanelOpen();

    protected override void OnCreate()
    {
        // The position in the list is the tab number, and OptionsTab + 1 makes three titles, so a
        // tab added after it needs a new bound here.
        list_title.AddRange(
            Enumerable.Range(0, OptionsTab + 1).Select(tab => Show.Child($"Back/ListTitle/List/Title{tab}"))
        );
        var roadTab = list_title[LevelRoadTab];
        // Hidden until the record shows that the player has reached the opening level.
        roadTab.SetActive(false);
        // Record levels count from 0 and the opening level from 1, hence the minus one: an opening
        // level of 5 admits a record level of 4. A null record compares as false and leaves the
        // tab hidden.
        PD_UserSumLevel.Instance.LoadUserData(
            (record, _) =>
                roadTab.SetActive(
                    record?.level >= DataBeginer.Instance.GetGamePartOpenLevel(DataBeginer.GamePart.playerRead) - 1
                )
        );
    }

    protected override void OnDestroy() => unsubscribe?.Invoke();

    private void ShowAvatar(int avatar) => img_avatar.Sprite = Avatars.IconOf(avatar);

    private void ShowName(string name) => txt_name.Text = name;

    private void ShowGender(int gender) => Avatars.ShowGender(img_sex, gender);

    private void ShowUser()
    {
        ShowAvatar(Profile.GetPlayerAvatar());
        ShowName(Profile.GetPlayerName());
        ShowGender(Profile.GetPlayerSex());

        var login = PlayerData.LastData.Instance.qorLogin;
        // Logging out is offered only after a successful login through something other than the
        // device.
        obj_btnDelate.SetActive(login.error == DBClient.Ok && login.type != LoginType.Device);
        var channel = obj_btnDelate.Child<Image>("Image");
        // Runs even when the button is hidden, so ThirdIcon needs an entry at the index of
        // whatever login type is current.
        channel.Sprite = DataUI.Instance.ThirdIcon[(int)login.type];
        channel.Object.SetActive(login.type != LoginType.Toutiao);
        RestartRoutine(GetUserDataDelay());
    }

    private Routine GetUserDataDelay()
    {
        yield return Wait.Until(() => Profile.userDataInit);
        var record = Profile.UserData;
        // Null at the top level, which is maxLevel - 1, or when the level has no info; the text
        // then says the top is reached.
        var needed =
            record.level < SummonerLevel.maxLevel - 1
                ? PD_UserSumLevel.Instance.GetLevelInfo(record.level)?.upgradeExp
                : null;
        txt_level.Text = $"{record.level + 1}";
        txt_exp.Text = needed is null ? "已升至顶级" : $"{record.exp}/{needed}";
        // The division binds before the ??, so a null needed gives 0. The cast keeps the fraction:
        // 30 of 120 fills 0.25.
        img_expBar.FillAmount = (float)record.exp / needed ?? 0;
    }

    /// <summary>
    /// Moves the guide on only once the road's rows exist.
    /// </summary>
    private Routine GuideDelay()
    {
        yield return Wait.Until(() => levelUpInit);
        UIBeginer.Instance?.GuideNext(GuideMode.PlayerRoad);
    }
}
