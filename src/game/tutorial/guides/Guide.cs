namespace Plucky.Game;

/// <summary>Shows a lobby guide as an overlay, unless the player has completed it.</summary>
public static class Guide
{
    public const string TemplatePath = "Prefabs/Guide";

    /// <summary>The bit that says that an overlay has been shown in this visit to the lobby.</summary>
    public const int Flag_IsCreatedGI = 0;

    private static readonly List<string> guideText_OpenChest =
    [
        "guideText_OpenChest1",
        "guideText_OpenChest2",
        "guideText_OpenChest3",
    ];

    private static readonly List<string> guideText_CharacterLevelInfo =
    [
        "guideText_CharacterLevelInfo1",
        "guideText_CharacterLevelInfo2",
    ];

    private static int flagSign;

    /// <param name="action">Told true when the guide finishes, or false at once when it was complete already.</param>
    public static GuideItem? CreatGuide(
        GuideMode mode,
        Action<bool>? action,
        SceneObject parent,
        List<GuideData> guideList
    )
    {
        if (GetGuideProgress(mode))
        {
            action?.Invoke(false);
            return null;
        }

        SetFlagSign(Flag_IsCreatedGI, true);
        var overlay = Resources.Require<Template>(TemplatePath).Instantiate<GuideItem>(parent);
        (overlay.mMode, overlay.actionForDone) = (mode, action);
        overlay.ResetRect();
        overlay.Init(Worded(mode, guideList));
        return overlay;
    }

    public static bool GetGuideProgress(GuideMode mode) => GuideHelper.Instance.IsGuideComplete(mode);

    public static void SetFlagSign(int flag, bool isTrue) =>
        flagSign = isTrue ? flagSign | 1 << flag : flagSign & ~(1 << flag);

    public static bool IsCreatedGuideItem() => (flagSign & 1 << Flag_IsCreatedGI) != 0;

    public static void OnSelectionSceneBegin() => flagSign = 0;

    /// <summary>A copy of the steps. Two guides bring their own texts.</summary>
    private static List<GuideData> Worded(GuideMode mode, List<GuideData> steps)
    {
        var keys = mode switch
        {
            GuideMode.OpenChest => guideText_OpenChest,
            GuideMode.CharacterLevelInfo => guideText_CharacterLevelInfo,
            _ => null,
        };
        return keys?.Count == steps.Count
            ? [.. steps.Zip(keys, (step, key) => step with { descript = key })]
            : [.. steps];
    }
}
