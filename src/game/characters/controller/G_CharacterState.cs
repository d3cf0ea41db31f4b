namespace Plucky.Game;

/// <summary>Holds a character's hit points and retires it when it dies or escapes.</summary>
public sealed class G_CharacterState : Component
{
    private const int StandingPriority = 50;
    private const int DownedPriority = 10;

    public CharacterCtrl RelateMC = null!;
    public CharModel model = null!;

    /// <summary>2 unhurt, 1 hurt, 0 down. The hunter stays at 2.</summary>
    public float HP = 2;
    public bool isDead;

    protected override void OnCreate()
    {
        RelateMC = Object.Require<CharacterCtrl>();
        model = Object.Require<CharModel>();
    }

    protected override void OnUpdate()
    {
        // Out of the yard she is out of danger: the red edge would go on saying she was hurt for the rest of the match.
        if (RelateMC.isOwner && !RelateMC.IsAI && !isDead)
            UILevel.Instance?.SetBlood(HP < 2 && !RelateMC.cIsOut);
    }

    public void SetHP(float hp, float def = 0)
    {
        if (HP == 2)
            RelateMC.PowerClipResetSkillTime();
        HP = hp;
        if (!RelateMC.IsChicken)
            return;
        RelateMC.ckBodyEff?.ShowFeatherDrop(hp == 1);
        RelateMC.NavAgent.AvoidancePriority = hp > 0 ? StandingPriority : DownedPriority;
        // Lying down she keeps nobody out: the hunter stands over her to hook her, and a team mate to help her up.
        // They only jostle her off her small footing.
        RelateMC.NavAgent.IsSolid = hp > 0;
    }

    public void CkDead()
    {
        isDead = true;
        UILevel.Instance?.SetBlood(false);
        if (RelateMC.isOwner)
            RelateMC.levelCon.inputCtrl.Enabled = false;
        IsOver();
    }

    /// <summary>Takes the character out of play. What can be seen of it stays behind in the level.</summary>
    public void IsOver()
    {
        RelateMC.NavAgent.Enabled = false;
        RelateMC.charCollider.Enabled = false;
        var bodyEffects = RelateMC.IsChicken ? RelateMC.ckBodyEff?.Object : RelateMC.lmBodyEff?.Object;
        foreach (
            var remains in new[] { model.obj_model, RelateMC.pNameShow?.Object, RelateMC.tf_viewPoint, bodyEffects }
        )
            remains?.SetParent(RelateMC.levelCon.Object, keepWorldPlacement: true);
        RelateMC.Enabled = false;
    }
}
