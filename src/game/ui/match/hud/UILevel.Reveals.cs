/*
 * Turns reveals of the hunter, chickens, gears and bombs into map marks and screen pointers,
 * mostly for a limited time. The timed ones switch a mark on, wait in a routine, then switch it
 * off. Each routine runs under a name, so a repeated reveal replaces its own earlier timer and
 * leaves the others running.
 */
namespace Plucky.Game;

// Giving away where players, busy gears and bombs are.
public sealed partial class UILevel
{
    public void ShowLmPos(float showTime)
    {
        if (levelCon.lmCtrl is not { } hunter)
            return;
        // The same reveal looks different by side: a chicken gets the map mark and pointer, while
        // any other viewer only sees the found effect on the hunter's body.
        if (ViewerIsChicken)
            RestartRoutine(ShowLmDelay(hunter, showTime), nameof(ShowLmDelay));
        else
            RestartRoutine(ShowLmDelay1(hunter, showTime), nameof(ShowLmDelay1));
    }

    public void ShowCKPos(float showTime, bool showForever)
    {
        uiMap.allCkShow = true;
        // An earlier reveal's timer must not end one that is for good.
        StopRoutine(nameof(ShowCKDelay));
        if (!showForever)
            StartRoutine(ShowCKDelay(showTime), nameof(ShowCKDelay));
    }

    public void ShowCkOne(CharacterCtrl ck, float showTime)
    {
        // A character missing from the list gives -1 and is ignored. The index is part of the
        // routine's name, so revealing chicken 2 again restarts only chicken 2's timer.
        if (levelCon.ckCtrl.IndexOf(ck) is >= 0 and var index)
            RestartRoutine(ShowCkOneDelay(new ShowCkInfo(index, showTime)), nameof(ShowCkOneDelay) + index);
    }

    public void ShowCkOneForever(CharacterCtrl ck, bool isShow, bool isHong) =>
        uiMap.SkillShowCkForever(levelCon.ckCtrl.IndexOf(ck), isShow, isHong);

    public void SetBoomEvent(SceneObject bomb, bool isShow)
    {
        if (isInit)
            uiEvent.ShowWarningOne(bomb, isShow, UIEvent.WarningType.boom, CharType.hen);
    }

    /// <summary>Tells the hunter which gears are being worked on.</summary>
    public void Level_GearOpenChance(SceneObject gear, int index, int num)
    {
        if (!ViewerIsHunter)
            return;
        // With num at 0, or the gear's hp used up, the same calls take the warning down, so the
        // handler both shows and clears it.
        var show = num > 0 && levelCon.list_gear[index].hp > 0;
        uiEvent.ShowWarningOne(gear, show, UIEvent.WarningType.gOpen, CharType.hen);
        uiMap.ShowGearWarning(index, show);
    }

    private Routine ShowLmDelay(CharacterCtrl hunter, float showTime)
    {
        PointAtHunter(true);
        yield return Wait.Seconds(showTime);
        PointAtHunter(false);
        // Cleared only when a wait runs its full length; a reveal restarted midway leaves this to
        // the newer run.
        RelateMC?.cS1ShowLmBool = false;

        void PointAtHunter(bool isShow)
        {
            uiMap.SkillShowLm(isShow);
            uiEvent.ShowWarningOne(hunter.Object, isShow, UIEvent.WarningType.lm, hunter.charType);
        }
    }

    /// <summary>The hunter only learns that he has been spotted.</summary>
    private static Routine ShowLmDelay1(CharacterCtrl hunter, float showTime)
    {
        hunter.lmBodyEff?.ShowBeFoundFx(true);
        yield return Wait.Seconds(showTime);
        // The effect is looked up again after the wait, since it may be gone by then.
        hunter.lmBodyEff?.ShowBeFoundFx(false);
    }

    private Routine ShowCKDelay(float showTime)
    {
        yield return Wait.Seconds(showTime);
        uiMap.allCkShow = false;
    }

    private Routine ShowCkOneDelay(ShowCkInfo info)
    {
        uiMap.SkillShowCkTime(info.index, true);
        yield return Wait.Seconds(info.showTime);
        uiMap.SkillShowCkTime(info.index, false);
    }

    private readonly record struct ShowCkInfo(int index, float showTime);
}
