namespace Plucky.Game;

// The players' markers, and who may see them.
public sealed partial class UIMap
{
    /// <summary>The states of a reveal record.</summary>
    public const int Hooked = -1,
        Standing = 0,
        Downed = 1;

    private const string TitleGap = "   ";

    /// <summary>Whether every chicken is revealed.</summary>
    public bool allCkShow;

    private readonly List<ChickenMarker> list_ck = [];
    private readonly List<CKShowInfo> list_ckShow = [];
    private UiRect? rect_lm;

    /// <param name="face">The portrait of the outfit that the chicken wears; without one, its type's.</param>
    public void InitCKOne(string pName, CharType type, bool isMain, Sprite? face = null)
    {
        var marker = new ChickenMarker(CreatePlayer(obj_ck, pName, type, isMain));
        marker.Icons.SetSprites(FaceOf(face, spr_ck0, type), FaceOf(face, spr_ck1, type), FaceOf(face, spr_ck2, type));
        marker.SetState(DataUI.CKState.normal, HealthIcons.Healthy);
        marker.Rect.Object.SetActive(uiLevel.ViewerIsChicken);
        list_ck.Add(marker);
        list_ckShow.Add(new CKShowInfo());
    }

    /// <param name="face">The portrait of the outfit that the hunter wears; without one, his type's.</param>
    public void InitLMOne(string pName, CharType type, bool isMain, Sprite? face = null)
    {
        rect_lm = CreatePlayer(obj_lm, pName, type, isMain);
        rect_lm.Object.Child<Image>("Back/Icon").Sprite = FaceOf(face, spr_lm, type);
        rect_lm.Object.SetActive(uiLevel.ViewerIsHunter);
    }

    public void ShowCKOne(int index, SceneObject pos, DataUI.CKState state, int num)
    {
        if (list_ck.ElementAtOrDefault(index) is not { } marker)
            return;
        marker.SetState(state, num);
        uiLevel.Place(marker.Rect, pos.Position);
    }

    public void ShowLMOne(SceneObject pos)
    {
        if (rect_lm is not null)
            uiLevel.Place(rect_lm, pos.Position);
    }

    public void SkillShowLm(bool isShow)
    {
        if (uiLevel.ViewerIsChicken)
            rect_lm?.Object.SetActive(isShow);
    }

    public void StateShowCk(int index, int state) => RevealOf(index)?.state = state;

    public void SkillShowCkTime(int index, bool isShow) => RevealOf(index)?.time = isShow;

    public void SkillShowCkForever(int index, bool isShow, bool isHong)
    {
        if (isHong)
            RevealOf(index)?.hongGame = isShow;
        else
            RevealOf(index)?.forever = isShow;
    }

    public void ShowAllCk(bool isShow) => allCkShow = isShow;

    /// <summary>Where a chicken is seen: one that is out of play leaves its model behind, and may go off to watch.</summary>
    internal static SceneObject BodyOf(CharacterCtrl ck) =>
        (ck.cIsDead || ck.cIsOut) && ck.modelScript.obj_model.Exists() ? ck.modelScript.obj_model : ck.Object;

    private static UiRect CreatePlayer(SceneObject template, string pName, CharType type, bool isMain)
    {
        var rect = UILevel.CreateToChildZero(template);
        rect.Object.Child<Label>("Title").Text = HudText.NameAndType(pName, TitleGap, type);
        rect.Object.Child("Main").SetActive(isMain);
        return rect;
    }

    private CKShowInfo? RevealOf(int index) => list_ckShow.ElementAtOrDefault(index);

    private void ApplyReveals()
    {
        for (var i = 0; i < list_ck.Count; i++)
        {
            var (ck, reveal) = (uiLevel.levelCon.ckCtrl[i], list_ckShow[i]);
            var isFound = reveal.forever || reveal.time || allCkShow;
            if (uiLevel.ViewerIsHunter)
            {
                var isRevealed = isFound || reveal.hongGame;
                list_ck[i].Rect.Object.SetActive(isRevealed || reveal.state != Standing);
                PointAt(ck, isRevealed);
            }
            else if (ck == uiLevel.RelateMC)
            {
                ck.ckBodyEff?.ShowBeFoundFx(isFound);
            }
        }
    }

    private void PointAt(CharacterCtrl ck, bool isRevealed)
    {
        // A chicken out of play, cheering past the gate or roasted, is no one to hunt any more: pointed at with her
        // distance, as every chicken is once the clock runs out, she read as one still at large. The map still shows
        // her, with what became of her.
        var inPlay = !ck.cIsDead && !ck.cIsOut;
        uiLevel.uiEvent.ShowWarningOne(ck.Object, isRevealed && inPlay, UIEvent.WarningType.ck, ck.charType);
    }

    /// <summary>The reasons for which the hunter sees a chicken.</summary>
    private sealed class CKShowInfo
    {
        public int state;

        /// <summary>A bird is after it, or the dog has it.</summary>
        public bool forever;

        /// <summary>It hangs over the fire.</summary>
        public bool hongGame;
        public bool time;
    }
}
