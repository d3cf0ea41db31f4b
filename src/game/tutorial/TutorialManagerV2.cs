namespace Plucky.Game;

/// <summary>Plays the lesson that the player has reached, stores the progress, and reloads the scene for the next one.</summary>
public sealed class TutorialManagerV2 : Component
{
    /// <summary>The progress of a player who has finished the tutorial.</summary>
    public const int Finished = 3;

    private const int StoreRetries = 3;
    private const string loadingSelection = SceneNames.EnteringLobby;

    public static Action<TutorialFatherCtrl>? OnSkipTutorialEvent;

    /// <summary>The lessons, by the progress that plays them.</summary>
    public List<TutorialFatherCtrl> fatherSteps = [];

    /// <summary>Covers the screen while the next scene loads.</summary>
    public UiRect loadImage = null!;
    public SceneObject?[] HideObjs = [];

    private readonly List<TutorialChildData> childList = [];
    private int reLinkCount;

    /// <summary>Null outside the tutorial.</summary>
    public static TutorialManagerV2? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static int fatherIndex { get; private set; }

    /// <summary>Null when the player is past the last lesson.</summary>
    public TutorialFatherCtrl? currentFather { get; private set; }
    public Tutorial_AI? aiPerson { get; private set; }
    public Tutorial_AI? hookAI { get; private set; }

    /// <summary>The level and its HUD start from what the lesson has set.</summary>
    protected override int StartOrder => -1;

    public void Init()
    {
        fatherIndex = PlayerData.Manager.Instance.GetTutorialProgress();
        currentFather = fatherSteps.ElementAtOrDefault(fatherIndex);
        if (currentFather != null)
            currentFather.Init();
        else
            LeaveFor(loadingSelection);
        loadImage.Object.LocalScale = Vector3.Zero;
    }

    public void FatherNextStep()
    {
        if (currentFather is not { isDone: true })
            return;

        fatherIndex++;
        ModeChanage(fatherIndex);
        if (fatherIndex < fatherSteps.Count)
            currentFather = fatherSteps[fatherIndex];
        TutorialUI.Instance?.UI_DescriptRemind.RemoveAction();
    }

    /// <summary>Stores a progress, and changes the scene once it is stored.</summary>
    public void ModeChanage(int mode) =>
        PlayerData.Manager.Instance.UpdateTutorialProgress(
            mode,
            isStored =>
            {
                if (isStored)
                    OnStored(mode);
                else if (reLinkCount++ < StoreRetries)
                    ModeChanage(mode);
                else
                    Panel_NetRelink.Instance?.PanelOpen(true);
            }
        );

    public void SkipFather()
    {
        if (currentFather is not { } lesson)
            return;
        OnSkipTutorialEvent?.Invoke(lesson);
        lesson.isDone = true;
        FootContrl.isNav = false;
        FatherNextStep();
    }

    /// <summary>Leaves for the lobby. The next start of the game returns to this lesson.</summary>
    public void TotorialOver() => Scenes.Load(loadingSelection);

    public void ButtenVoice() => SoundManager.Instance.PlayUI(Object, DataSound.Ui.button);

    /// <summary>A free step id, for whoever writes a lesson.</summary>
    public int GetChildID(TutorialChildData child)
    {
        childList.Add(child);
        return childList.Count == 1 ? 0 : childList.Max(step => step.stepId) + 1;
    }

    public Tutorial_AI CreatPersonAI() => aiPerson = Script<Tutorial_AI_Person>(bot: 0, Tutorial_AI_Mode.待机);

    /// <param name="isHook">1 puts the chicken over the fire at once.</param>
    public Tutorial_AI CreatHookAI(int isHook)
    {
        hookAI = Script<Tutorial_AI_Chincken>(bot: 1, Tutorial_AI_Mode.被挂起);
        if (isHook == 1)
        {
            var chicken = hookAI.Object.Require<CharacterCtrl>();
            chicken.RunLearnHook();
            // Nothing roasts her in the lesson: she waits with her whole roast ahead, rather than read as roasted
            // through ("Roasting 0" on her portrait, its ring full) and her rescue as come too late.
            chicken.Net_UpdateMyHongState(chicken.beHongTimeMax);
        }
        return hookAI;
    }

    private readonly LessonFraming framing = new();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Init();
        foreach (var hidden in HideObjs)
            hidden?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        currentFather?.Tick();
        if (currentFather.Exists() && Camera.Main?.Object.Get<G_CameraCtrl>() is { } camera)
            framing.Update(currentFather, camera);
    }

    // A lesson that is left half-way would leave these to the next one.
    protected override void OnDestroy() => (FootContrl.isNav, TutoriaEvent.personDoneEgg) = (false, null);

    private static T Script<T>(int bot, Tutorial_AI_Mode mode)
        where T : Tutorial_AI, new()
    {
        var level = G_LevelControl.Instance!;
        return level.otherCtrl[bot].Object.Add(new T { userChar = level.ownerCtrl, Ai_Mode = mode });
    }

    private void OnStored(int mode)
    {
        Analytics_Orvel.Instance.Analytics_Tutorial(mode);
        if (mode is >= 0 and <= Finished)
            LeaveFor(mode == Finished ? loadingSelection : SceneNames.Tutorial);
    }

    private void LeaveFor(string scene)
    {
        G_AI_MapDate.GetSingle().CleanAll();
        loadImage.Object.LocalScale = Vector3.One;
        Scenes.Load(scene);
    }
}
