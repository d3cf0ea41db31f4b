namespace Plucky.Game;

/// <summary>The page of the first scene. Only on the very first launch does it wait for the player.</summary>
public sealed class UIFrist : Component
{
    /// <summary>The preference whose presence says that the page has been passed once.</summary>
    public const string PassedKey = "FRISTOK";

    /// <summary>Time for the device's permission question to appear.</summary>
    private const float HoldSeconds = 2f;

    private Button btn_start = null!;

    public void Btn_Start()
    {
        if (!Preferences.HasKey(PassedKey))
            Preferences.SetString(PassedKey, "0");
        btn_start.Interactable = false;
        Scenes.Load(SceneNames.Login);
    }

    protected override void OnCreate()
    {
        TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
        _ = Analytics_Orvel.Instance;
        ServiceConfigBook.Load();
        btn_start = Object.Child<Button>("Btn_Start");
        if (Preferences.HasKey(PassedKey))
        {
            Btn_Start();
            return;
        }

        VoiceTalkTool.Instance.GetMicrophoneLimits();
        btn_start.Interactable = false;
        StartRoutine(BtnStartDelay());
    }

    private Routine BtnStartDelay()
    {
        yield return Wait.Seconds(HoldSeconds);
        btn_start.Interactable = true;
    }
}
