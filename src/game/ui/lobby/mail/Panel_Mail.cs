namespace Plucky.Game;

/// <summary>The player's mail, and the results of matches that they left before the end.</summary>
public sealed partial class Panel_Mail : UIPanel
{
    private const int MailsTab = 0;
    private const int RecordsTab = 1;

    /// <summary>A row's icon while there is something to take, and afterwards.</summary>
    public Sprite[] spr_mailIcon = [];

    private PlayerData.Manager pManager = null!;
    private UISelection? selection;
    private SceneObject[] tabs = [];
    private MailTab mails = null!;
    private MailTab records = null!;
    private int typeIndex;

    private SceneObject LoadingList => Show.Child("Back/LoadingList");
    private SceneObject LoadingInfo => Show.Child("Back/LoadingInfo");
    private SceneObject StillPlayingNotice => Show.Child("Back/MRIsGameing");
    private SceneObject RecordsEnvelope => records.Area.Child("Info/Envelope");

    public void PanelShow()
    {
        if (selection is null)
        {
            selection = UISelection.Instance;
            pManager.Mail.OnMailChance += OnMailChance;
        }

        CheakMRShow();
        ShowMailsMark();
        Type_Chance(typeIndex);
        PanelOpen(true);
    }

    public override void OnOpen() => UICoin.Instance?.SetUIUp(false);

    public override void OnClose()
    {
        UICoin.Instance?.SetUIUp(true);
        pManager.Mail.CheakNewMail();
    }

    public void Tg_TypeChance(bool isOn) => Choices.WhenPressed(tabs, isOn, Type_Chance);

    protected override void OnCreate()
    {
        pManager = PlayerData.Manager.Instance;
        tabs = [Show.Child("Back/ListTitle/List/Title0"), Show.Child("Back/ListTitle/List/Title1")];
        mails = new MailTab(Show.Child("Back/BackIn_Mail"), spr_mailIcon);
        records = new MailTab(Show.Child("Back/BackIn_MR"), spr_mailIcon);
    }

    protected override void OnDestroy()
    {
        if (selection is not null)
            pManager.Mail.OnMailChance -= OnMailChance;
    }

    // The lobby's badge also counts the matches left early, which have a mark of their own on the other tab.
    private void OnMailChance(bool state) => ShowMailsMark();

    /// <summary>The mails tab's mark follows the list at once, so that it goes out with the claim of the last mail.</summary>
    private void ShowMailsMark() => tabs[MailsTab].Child("Tint").SetActive(pManager.Mail.HasUnclaimedMail);

    /// <summary>The notice of a match still being played stands alone in the well: the envelope there gives way.</summary>
    private void ShowStillPlaying(bool shown)
    {
        StillPlayingNotice.SetActive(shown);
        RecordsEnvelope.SetActive(!shown);
    }

    private void CheakMRShow() => tabs[RecordsTab].Child("Tint").SetActive(pManager.Mail.GetNeedShowGR().Count > 0);

    private void Type_Chance(int tab)
    {
        typeIndex = tab;
        Choices.Mark(tabs, tab);
        mails.Area.SetActive(tab == MailsTab);
        records.Area.SetActive(tab == RecordsTab);
        LoadingList.SetActive(false);
        LoadingInfo.SetActive(false);
        ShowStillPlaying(false);
        if (tab == MailsTab)
            ResetMailList();
        else
            ResetMRList();
    }
}
