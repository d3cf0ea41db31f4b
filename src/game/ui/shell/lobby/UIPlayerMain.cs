/*
 * Sets up the lobby's main page and keeps it in step with the profile through event handlers,
 * which OnDestroy removes. Init assigns selection, pManager and mail, so it has to run before the
 * other methods. It fills the player's card, passes the chosen character to CharShowScript,
 * creates the gold box panel and starts the routines that wait for late data. UIHitFace then runs
 * its greeting pop-ups through this module's panels and reads ShowThreeAd.
 */
namespace Plucky.Game;

/// <summary>The lobby's main module: the player's card, the display character, Play and the menus.</summary>
public sealed partial class UIPlayerMain : UIModule
{
    public Template obj_goldBox = null!;

    private UISelection selection = null!;
    private PlayerData.Manager pManager = null!;
    private PD_Mail mail = null!;
    private bool threeAdInit;

    /// <summary>
    /// Kept after the first lookup, as are the properties below that use field. The others search
    /// for their child on every access.
    /// </summary>
    public UIHitFace ui_hitFace => field ??= Object.Require<UIHitFace>();
    public Panel_GoldBox panelGoldBox { get; private set; } = null!;
    public PD_Skin.CharMainInfo charMainInfo { get; private set; }

    /// <summary>Whether three boxes for a video may be offered in this visit to the lobby.</summary>
    public bool ShowThreeAd { get; private set; }

    public Button btn_playGame => field ??= Show.Child<Button>("Btn_PlayGame");
    public UiRect rect_nameOpen => field ??= Show.Child<UiRect>("Name");
    public SceneObject tf_btnCharLevel => tf_btnRight.Child("Btn_Char");
    public SceneObject tf_btnFriend => tf_btnUp.Child("Btn_Friend");
    public SceneObject obj_ffdLegin => tf_btnUp2.Child("FFDFloatView");

    private Label txt_playerName => Show.Child<Label>("Name/Text");
    private Image img_playerAvatar => Show.Child<Image>("Name/Avatar/Image");
    private Label txt_playerLevel => Show.Child<Label>("Name/Level");
    private Image img_playerExp => Show.Child<Image>("Name/Level/Bar");
    private SceneObject tf_btnUp => Show.Child("List_BtnUp");
    private SceneObject tf_btnUp2 => Show.Child("List_BtnUp2");
    private SceneObject tf_btnRight => Show.Child("List_BtnRight");
    private SceneObject obj_btnShop => tf_btnRight.Child("Btn_Shop");
    private SceneObject obj_threeAd => tf_btnUp2.Child("Btn_AdThree");
    private SceneObject obj_charMain => Show.Child("Btn_CharMain");

    public override void Init()
    {
        selection = UISelection.Instance;
        pManager = selection.pManager;
        mail = pManager.Mail;

        // Avatar and sex are written once by hand because the handlers below hear only of later
        // changes. The name is filled in by the PlayerName step of UIHitFace.
        PD_OnPlayerAvatarChance(pManager.GetPlayerAvatar());
        PD_OnPlayerSexChance(pManager.GetPlayerSex());
        pManager.OnPlayerNameChance += PD_OnPlayerNameChance;
        pManager.OnPlayerAvatarChance += PD_OnPlayerAvatarChance;
        pManager.OnPlayerSexChance += PD_OnPlayerSexChance;

        // The dot stays off until ShowLevel has the user data to decide on it.
        obj_playerTint.SetActive(false);
        obj_btnShop.SetActive(false);
        obj_ffdLegin.SetActive(false);

        // Online, the match link first makes sure that there is no match to rejoin.
        btn_playGame.Interactable = pManager.GetDBClient() == null;

        ResetCharMain(show: true);
        SetFrdTintState(false);
        CheakAdThreeShow(toHold: false);
        // The GoldBox step of UIHitFace uses this panel without creating it, so it has to exist
        // before that step runs.
        CreateGoldBox();
        GetWeekTaskData();

        mail.CheakNewMail();
        mail.OnMailChance += SetMailTintState;
        GetUserData();
        pManager.OnUserDataChance += CheakCharTint;
        CheakCharTint();
    }

    /// <summary>
    /// Init leaves Play disabled whenever there is a DBClient, so online the button works only
    /// after this call.
    /// </summary>
    public void Net_SetCanMatch() => btn_playGame.Interactable = true;

    public void ResetCharMain(bool show)
    {
        // One read fills both the property and the locals, so Btn_CharMain later opens the same
        // character that is on display here.
        var (type, body, weapon) = charMainInfo = pManager.Skin.GetCharMainInfo();
        selection.CharShowScript.ShowCharMain(show);
        selection.CharShowScript.CreateMyCharSkin(isMain: true, CharGroup.Cheak(type), type, body, weapon);
        obj_charMain.Child<Label>("Text").Text = DataSkill.Instance.GetCSkillAllInfoByType(type).name;
    }

    public void PD_OnPlayerNameChance(string theName) => txt_playerName.Text = theName;

    /// <summary>
    /// The avatar number is a body skin's index, and the picture is that skin's icon.
    /// </summary>
    public void PD_OnPlayerAvatarChance(int theAvatar) =>
        img_playerAvatar.Sprite = DataSkin.Instance.GetSkinUIInfo(SkinType.body, theAvatar).icon;

    public void PD_OnPlayerSexChance(int theSex) =>
        txt_playerName.Color = DataUI.Instance.GetSexInfoByType(theSex).color;

    /// <param name="toHold">The offer was taken or refused, and is gone for this visit.</param>
    public void CheakAdThreeShow(bool toHold)
    {
        // The profile is asked only on the first call, and its answer then holds for the whole
        // visit.
        if (!threeAdInit)
            (ShowThreeAd, threeAdInit) = (pManager.AdBox.CheakThreeAd(), true);
        // This can only switch the offer off: after one call with toHold true, later calls with
        // false leave it off.
        ShowThreeAd &= !toHold;
        // The button also needs a ready video. That is checked afresh on each call, so a video
        // that isn't ready hides the button without ending the offer.
        obj_threeAd.SetActive(OrvelQORManager.Instance.isVideoReady && ShowThreeAd);
    }

    public void CreateGoldBox() => panelGoldBox = obj_goldBox.Instantiate<Panel_GoldBox>(Show.Child("GoldBox"));

    /// <summary>
    /// Closes the gold box's window, and does nothing if that panel doesn't exist.
    /// UICoin.Btn_AdCoin calls it before opening the box panel.
    /// </summary>
    public void CloseAllPanel() => panelGoldBox.OrNull()?.popWindow.Btn_OnClose();

    /// <summary>
    /// Mirrors the five subscriptions in Init. One added there needs its removal here, or the
    /// profile would go on calling a module that has been destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        pManager.OnPlayerNameChance -= PD_OnPlayerNameChance;
        pManager.OnPlayerAvatarChance -= PD_OnPlayerAvatarChance;
        pManager.OnPlayerSexChance -= PD_OnPlayerSexChance;
        pManager.OnUserDataChance -= CheakCharTint;
        mail.OnMailChance -= SetMailTintState;
    }
}
