namespace Plucky.Game;

/// <summary>A hen's egg, which trips the hunter who steps on it before it goes stale.</summary>
public sealed class G_SceneEgg : Component
{
    private const float Reach = MatchRules.EggReach;

    public int id;

    /// <summary>The seconds it has left.</summary>
    public float showTime = 50;

    /// <summary>The hen that laid it.</summary>
    public CharacterCtrl? father;

    private G_LevelControl? level;

    public void Init(CharacterCtrl ctrl, float sTime, int theId)
    {
        level = G_LevelControl.Instance;
        level?.AddEgg(this);
        (id, father, showTime) = (theId, ctrl, sTime);
    }

    public int GetId() => id;

    /// <param name="isUse">The hunter has stepped on it.</param>
    public void SetDestroy(bool isUse)
    {
        if (isUse)
        {
            father.OrNull()?.HenLevelResetSkillTime();
            DataEffect.Instance.CreateSceneEffect(Object, EffectScene.eggBomb, true);
            if (
                GManager.Instance.runType == GameRunType.learn
                && TutorialManagerV2.Instance?.currentFather is { CurrentStep: { } step } lesson
            )
                TutoriaEvent.personDoneEgg?.Invoke(lesson.fatherID, step.StepID);
        }
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (level is null)
            return;

        showTime -= Time.Delta;
        if (showTime <= 0)
            level.RemoveEgg(id, isUse: false);
        else if (level.isLocalMode && HunterProbe.Touching(Object.Position, Reach, Physics.AllLayers) is { } hunter)
        {
            hunter.BeHit_CSkill_Egg();
            level.RemoveEgg(id, isUse: true);
        }
    }
}
