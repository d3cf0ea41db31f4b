namespace Plucky.Game;

// Watching the others, once the own chicken is dead or out.
public sealed partial class UIInput
{
    /// <summary>How long a chicken that escaped has to stay for its friends.</summary>
    public const float EscapedWaitSeconds = 20;

    private const float SwitchRestSeconds = 1;

    private SceneObject obj_btnDead = null!;
    private SceneObject obj_btnQuit = null!;
    private Button btn_chanceCam = null!;

    /// <summary>The camera follows the own character, so that is hung on the chicken to be watched.</summary>
    public void Btn_ChanceCam()
    {
        var candidates = GetHaveLookCK();
        if (candidates.Count == 0)
        {
            btn_chanceCam.Object.SetActive(false);
            return;
        }

        var watcher = uiLevel.RelateMC!.Object;
        watcher.SetParent(candidates[Rng.Range(0, candidates.Count)].tf_viewPoint);
        (watcher.LocalPosition, watcher.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        StartRoutine(ChanceCamDelay());
    }

    public void Btn_Quit() => levelControl.SetMyEarlyGo();

    private void SetUpWatching()
    {
        obj_btnDead = Object.Child("Dead");
        obj_btnQuit = obj_btnDead.Child("Btn_Quit");
        btn_chanceCam = obj_btnDead.Child<Button>("Btn_ChanceCam");
        btn_chanceCam.Interactable = true;
    }

    private void BeginWatching(bool hasEscaped)
    {
        Btn_ChanceCam();
        uiLevel.senderUI.UpdateIsDeath(true);
        obj_btnQuit.SetActive(!hasEscaped);
        if (hasEscaped)
            StartRoutine(OutQuitDelay());
    }

    private List<CharacterCtrl> GetHaveLookCK() =>
        levelControl.ckCtrl.FindAll(chicken => chicken is { cIsDead: false, cIsOut: false, isOwner: false });

    private Routine ChanceCamDelay()
    {
        btn_chanceCam.Interactable = false;
        yield return Wait.Seconds(SwitchRestSeconds);
        btn_chanceCam.Interactable = true;
    }

    private Routine OutQuitDelay()
    {
        yield return Wait.Seconds(EscapedWaitSeconds);
        obj_btnQuit.SetActive(true);
    }
}
