namespace Plucky.Game;

/// <summary>Names the player. The first name is free; each later one costs a video.</summary>
public sealed class Panel_PlayerName : UIPanel
{
    /// <summary>The lobby makes a player with a longer name choose again.</summary>
    public const int LongestName = 12;

    private const string CHANCENAME = "CHANCENAME";
    private const string DefaultName = "Player";
    private const float ErrorSeconds = 2;
    private const float VideoTimeoutSeconds = 20;

    /// <summary>A new player is choosing a first name.</summary>
    public bool isFrist;

    /// <summary>Lines of the lobby's text sheet.</summary>
    private enum Problem
    {
        Taken = 30,
        Failed,
        Unfit,
        Missing,
    }

    private InputField input_name => Show.Child<InputField>("NameInput");
    private Label txt_nameError => Show.Child<Label>("Error");
    private Button btn_ad => Show.Child<Button>("Btn_Ad");
    private Button btn_saveName => Show.Child<Button>("Btn_Ok");

    public void PanelShow(bool frist)
    {
        isFrist = frist;
        PanelOpen(true);
    }

    /// <summary>
    /// A name that could never be saved says why as it is typed, rather than only once Save is pressed. Blanks before
    /// and after it don't count, as Save trims them; one inside it does.
    /// </summary>
    protected override void OnCreate() => input_name.Changed.AddListener(OnNameTyped);

    public void SetChanceNameState(bool canChance) => Preferences.SetInt(CHANCENAME, canChance ? 1 : 0);

    public bool GetChanceNameState() => Preferences.GetInt(CHANCENAME) == 1;

    public override void OnOpen()
    {
        BringToFront();
        var canChanceName = GetChanceNameState();
        btn_ad.Object.SetActive(!canChanceName);
        btn_saveName.Object.SetActive(canChanceName);
        btn_ad.Interactable = btn_saveName.Interactable = true;
        input_name.Focus();
    }

    public void Btn_SaveName()
    {
        SoundManager.Instance.PlayUI(Object, DataSound.Ui.button);
        var name = input_name.Text.Trim();
        if (name is "" or DefaultName)
            Refuse(Problem.Missing);
        else if (!Fits(name))
            Refuse(Problem.Unfit);
        else
        {
            btn_saveName.Interactable = false;
            Panel_Delay.Instance?.PanelShow(false, 8, null);
            PlayerData.Manager.Instance.Net_SetPlayerName(name, OnNameAnswered);
        }
    }

    /// <summary>The field keeps the keys, so that the name can be mended at once.</summary>
    private void Refuse(Problem problem)
    {
        RestartRoutine(ErrorDelay(problem));
        input_name.Focus();
    }

    /// <summary>Enter in the field saves as the button would: only where Save is offered and not already waiting.</summary>
    public void SaveFromField()
    {
        if (btn_saveName.Object.IsShown && btn_saveName.Interactable)
            Btn_SaveName();
    }

    public void Btn_Ad()
    {
        if (!OrvelQORManager.Instance.isVideoReady)
        {
            Panel_Delay.Instance?.ShowDelayResult("广告还未准备好");
            return;
        }

        Analytics_Orvel.Instance.Analytics_ShowADBtn(OrvelADType.修改名字);
        Panel_Delay.Instance?.PanelShow(true, VideoTimeoutSeconds, () => btn_ad.Interactable = true);
        btn_ad.Interactable = false;
        OrvelQORManager.Instance.WatchAD((result, _) => OnVideoEnded(result?.IsSuccess == true), OrvelADType.修改名字);
    }

    private static bool Fits(string name) =>
        name.Length <= LongestName && name.isNameFormat() && !name.hasForbidWord(out _);

    private void OnNameTyped(string typed)
    {
        var name = typed.Trim();
        StopRoutine(nameof(ErrorDelay));
        txt_nameError.Text = name.Length == 0 || Fits(name) ? "" : TextOf(Problem.Unfit);
    }

    private static string TextOf(Problem problem) => DataLang.Instance.GetLangOne(LangGroup.selection, (int)problem);

    private void OnNameAnswered(int result)
    {
        btn_saveName.Interactable = true;
        if (result != PlayerData.Manager.NameChanged)
        {
            var problem = result == PlayerData.Manager.NameTaken ? Problem.Taken : Problem.Failed;
            Panel_Delay.Instance?.ShowDelayResult(TextOf(problem));
            return;
        }

        if (isFrist)
            Analytics_Orvel.Instance.Analytics_SelectionGuide(Analytics_Orvel.SelectionGuideEvent.改名完成);
        Analytics_Orvel.Instance.Analytics_ADAward(OrvelADType.修改名字);
        SetChanceNameState(false);
        PanelOpen(false);
        Panel_Delay.Instance?.ShowDelayResult("");
        UISelection.Instance.UI_PlayerMain.ui_hitFace.HitFaceNext();
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            SetChanceNameState(true);
            PanelOpen(true);
        }
        btn_ad.Interactable = true;
        Panel_Delay.Instance?.ShowDelayResult("");
    }

    private Routine ErrorDelay(Problem problem)
    {
        txt_nameError.Text = TextOf(problem);
        yield return Wait.Seconds(ErrorSeconds);
        txt_nameError.Text = "";
    }
}
