namespace Plucky.Game;

// The authority's answers about rescues and cures, and being on the receiving end of them.
public sealed partial class CharacterCtrl
{
    /// <summary>Online a cure finishes twice: on the curer's own count, and by the server's word.</summary>
    private bool cureIsCounted;

    public void Net_SetHelpStart(CharacterCtrl ctrl, CkHelpType type, uint sTime)
    {
        SetSkill2Bool(true);
        PlaySound(DataSound.Level.ckCure);
        LeaveBox();
        helpTime = Remaining(type == CkHelpType.onHong ? helpHongTimeMax : helpTimeMax, sTime);
        speedMul = 0;
        ctrl.BeHit_CSkill_Help(this, helpTime, isHelp: true, helpSpeed: charType == CharType.cure ? 2 : 1);
        helpOne = ctrl;
        isHelp = UnderWay;
        ckBodyEff?.ShowHelpFx(true);
        modelScript.SetToHeal();
    }

    public void Net_SetHelpFail(CharacterCtrl ctrl, CkHelpType type)
    {
        ctrl.BeHit_CSkill_Help(null, 0, isHelp: false);
        isHelp = NotStarted;
        ckBodyEff?.ShowHelpFx(false);
        modelScript.SetToMove();
    }

    /// <summary>The rescued chicken's hit points are set by a call of their own.</summary>
    public void Net_SetHelpOk(CharacterCtrl ctrl, CkHelpType type)
    {
        // The server's new hit points arrive ahead of its word that the rescue is done.
        var wasAlreadyUp = !IsOnline && ctrl.HP != 0;
        var isTooLate = ctrl.IsOutOfPlay || ctrl.beHonged && ctrl.beHongTime <= 0;
        Net_SetHelpFail(ctrl, type);
        if (wasAlreadyUp || isTooLate || beHitByDog)
            return;
        ScoreForChicken(MvpRow.ChickenRescue);
        CountQuest(QuestEnum.逃生鸡_救援队友两次);
    }

    public void BeHit_CSkill_Help(CharacterCtrl? ctrl, float hTime, bool isHelp, int helpSpeed = 1, bool helpOk = false)
    {
        otherHelpMe = isHelp;
        if (isHelp)
            otherHelpSpeed = helpSpeed;
        otherHelpOne = ctrl;
        helpTime = hTime;
    }

    public void Net_SetCureStart(CharacterCtrl ctrl, uint sTime)
    {
        PlaySound(DataSound.Level.ckCure);
        LeaveBox();
        cureTime = Remaining(cureTimeMax, sTime);
        speedMul = 0;
        ctrl.BeHit_CSkill_Cure(cureTimeMax, true);
        cureOne = ctrl;
        isCuring = UnderWay;
        cureIsCounted = false;
        ShowTypeSkillEffect(CharType.cure, true);
        StartTypeSkillCooldown();
        ctrl.ckBodyEff?.ShowBeCureFx(true);
        modelScript.SetToHeal();
    }

    /// <param name="cureNum">What is done when it comes from the server; what is left otherwise.</param>
    public void Net_UpdateMyCureState(float cureNum)
    {
        if (isCuring == NotStarted)
            return;
        cureTime = Math.Max(IsOnline ? cureTimeMax - cureNum : cureNum, 0);
        cureOne?.BeHit_CSkill_Cure(cureTime, true);
    }

    public void Net_SetCureFail(CharacterCtrl ctrl)
    {
        ctrl.BeHit_CSkill_Cure(0, false);
        isCuring = NotStarted;
        ShowTypeSkillEffect(CharType.cure, false);
        ctrl.ckBodyEff?.ShowBeCureFx(false);
        modelScript.SetToMove();
    }

    public void Net_SetCureOk(CharacterCtrl ctrl)
    {
        Net_SetCureFail(ctrl);
        if (!HasSkillOf(CharType.cure) || cureIsCounted)
            return;
        cureIsCounted = true;
        ScoreForChicken(MvpRow.ChickenSkill);
        SpendCopy();
    }

    public void BeHit_CSkill_Cure(float cTime, bool isCure)
    {
        otherCureMe = isCure;
        beCureTime = isCure ? cTime : 0;
        if (!isCure)
            return;
        LeaveBox();
        speedMul = 0;
        InterruptPlayerSkill();
    }
}
