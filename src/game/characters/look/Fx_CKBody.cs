/*
 * Keeps the particle effects attached to one chicken and starts or stops them on request. Init
 * makes the footprints, the help effect and the skill effects, which depend on the character's
 * type and footprint index; OnStart makes those that depend on neither. For footprints and
 * feathers, ShowTrail weighs the caller's last wish against the layer the chicken is on. Effects
 * for a copied skill have slots of their own, filled by SetCopyEfx when the copied type changes.
 */
namespace Plucky.Game;

/// <summary>The particle effects on a chicken's body: footprints, feathers, and those of its hits and skills.</summary>
public sealed class Fx_CKBody : Component
{
    private const float FootprintHeight = 0.5f;
    private const float BloodHeight = 0.3f;
    private const float ChestHeight = 1;

    public Particles? efx_foot;

    private Particles? efx_featherDrop;
    private SceneObject? efx_landBlood;
    private Particles? efx_beHit;
    private Particles? efx_beHitByTrap;
    private Particles? efx_beScout;
    private Particles? efx_beFound;
    private Particles? efx_beCure;
    private Particles? efx_dead;
    private Particles? efx_help;
    private Particles? efx_ckSkill1;
    private Particles? efx_ckSkill1b;
    private Particles? efx_ckCopy;
    private Particles? efx_ckCopyb;

    // Whether footprints and feathers are wanted, and whether the chicken may be seen at all.
    private bool fShow = true;
    private bool fdShow;
    private bool layerShow = true;
    private bool isInit;
    /// <summary>
    /// The type last given to SetCopyEfx, which compares against it to tell whether the copy
    /// effects must be made anew.
    /// </summary>
    private CharType copyChar = CharType.no;

    public void Init(CharType cType, int footIndex)
    {
        CreateNewFoot(footIndex);
        CreateOneEffect(ref efx_help, cType == CharType.cure ? EffectCK.cureHelp : EffectCK.help, ChestHeight);
        CreateSkillEffects(cType, ref efx_ckSkill1, ref efx_ckSkill1b);
        isInit = true;
    }

    /// <summary>
    /// Destroys the former footprints before making the new ones, so a change of skin does not
    /// leave two trails. With no skin object for the index, efx_foot becomes null and the later
    /// calls on it do nothing.
    /// </summary>
    public void CreateNewFoot(int index)
    {
        efx_foot?.Object.Destroy();
        var foot = DataSkin.Instance.GetSkinObj(SkinType.foot, index)?.InstantiateAtOrigin(Object);
        foot?.LocalPosition = Vector3.Up * FootprintHeight;
        efx_foot = foot?.Get<Particles>();
        efx_foot?.Play();
    }

    public void SetFootprintLife(float seconds) => efx_foot?.StartLifetime = seconds;

    public void ShowFoot(bool isShow)
    {
        fShow = isShow;
        ShowTrail(efx_foot, fShow);
    }

    public void ShowFeatherDrop(bool isShow)
    {
        fdShow = isShow;
        ShowTrail(efx_featherDrop, fdShow);
    }

    public void ShowLandBlood(bool isShow) => efx_landBlood.OrNull()?.SetActive(isShow);

    /// <summary>A chicken hidden in grass leaves no trail for the hunter to follow.</summary>
    public void SetChildType(int layer)
    {
        // Kept apart from fShow and fdShow, so the wishes outlast a stay in the grass: with fShow
        // true, entering stops the footprints and leaving starts them again without a new ShowFoot
        // call. The blood is not stopped but moved to the chicken's layer with its whole tree.
        layerShow = layer != MatchLayers.HiddenInGrass;
        ShowTrail(efx_foot, fShow);
        ShowTrail(efx_featherDrop, fdShow);
        efx_landBlood.OrNull()?.SetLayerOfTree(layer);
    }

    public void ShowBeHitFx() => efx_beHit.Restart();

    public void ShowBeHitByTrapFx() => efx_beHitByTrap.Restart();

    public void ShowBeScoutFx() => efx_beScout.Restart();

    /// <summary>Safe to call every frame: a running effect is not started again.</summary>
    public void ShowBeFoundFx(bool isShow)
    {
        if (isShow && efx_beFound is { IsStopped: true })
            efx_beFound.Play();
        else if (!isShow && efx_beFound is { IsPlaying: true })
            efx_beFound.Stop();
    }

    public void ShowBeCureFx(bool isShow) => ShowOnceSetUp(efx_beCure, isShow);

    public void ShowDeadFx() => ShowOnceSetUp(efx_dead, true);

    public void ShowHelpFx(bool isShow) => ShowOnceSetUp(efx_help, isShow);

    public void ShowSkill1Fx(bool isShow) => ShowOnceSetUp(efx_ckSkill1, isShow);

    public void ShowSkill1bFx(bool isShow) => ShowOnceSetUp(efx_ckSkill1b, isShow);

    public void ShowSkillCopyFx(CharType cType, bool isShow)
    {
        SetCopyEfx(cType);
        efx_ckCopy.Show(isShow);
    }

    public void ShowSkillCopybFx(CharType cType, bool isShow)
    {
        SetCopyEfx(cType);
        efx_ckCopyb.Show(isShow);
    }

    /// <summary>
    /// Both copy-skill methods call this first, so repeated calls with one type reuse the effects
    /// already made instead of destroying them in mid-play.
    /// </summary>
    public void SetCopyEfx(CharType cType)
    {
        if (cType == copyChar)
            return;
        copyChar = cType;
        CreateSkillEffects(cType, ref efx_ckCopy, ref efx_ckCopyb);
    }

    protected override void OnStart()
    {
        CreateOneEffect(ref efx_featherDrop, EffectCK.feather, ChestHeight);
        CreateOneEffect(ref efx_beHit, EffectCK.beHit);
        CreateOneEffect(ref efx_beHitByTrap, EffectCK.beHitByTrap);
        CreateOneEffect(ref efx_beScout, EffectCK.beScout, height: -1);
        CreateOneEffect(ref efx_beFound, EffectCK.beFound);
        CreateOneEffect(ref efx_beCure, EffectCK.beCure);
        CreateOneEffect(ref efx_dead, EffectCK.dead);
        efx_landBlood = DataEffect.Instance.CreateCKEffectToChild(Object, EffectCK.line, true);
        efx_landBlood?.LocalPosition = Vector3.Up * BloodHeight;
        // Starts hidden, until ShowLandBlood(true) is called.
        ShowLandBlood(false);
    }

    /// <summary>New footprints point the way the chicken faces; a match that nobody watches makes none.</summary>
    protected override void OnUpdate()
    {
        // The chicken's turn is in degrees and the particles take radians: a chicken at 90 degrees
        // gives a start rotation of about 1.57.
        if (App.IsWatched)
            efx_foot?.StartRotation = Object.EulerAngles.Y * Maths.DegreesToRadians;
    }

    /// <summary>
    /// Requests that come before Init has finished are dropped, not remembered, so a caller must
    /// ask again afterwards. The hit, scouted, found and copied-skill effects do not pass through
    /// this check.
    /// </summary>
    private void ShowOnceSetUp(Particles? effect, bool isShow)
    {
        if (isInit)
            effect.Show(isShow);
    }

    private void ShowTrail(Particles? trail, bool isWanted)
    {
        if (isWanted && layerShow)
            trail.KeepPlaying();
        else
            trail?.Stop();
    }

    /// <summary>
    /// Takes the slots by reference, so that the same choice serves the chicken's own skill and a
    /// copied one. Only the engineer fills the second slot; a type without a case here leaves both
    /// as they were.
    /// </summary>
    private void CreateSkillEffects(CharType type, ref Particles? skill, ref Particles? secondPhase)
    {
        switch (type)
        {
            case CharType.cure:
                CreateOneEffect(ref skill, EffectCK.cureCure);
                break;
            case CharType.scout:
                CreateOneEffect(ref skill, EffectCK.scoutScout, ChestHeight);
                break;
            case CharType.engineer:
                CreateOneEffect(ref skill, EffectCK.engineerCharge, ChestHeight);
                CreateOneEffect(ref secondPhase, EffectCK.engineerLaunch);
                break;
        }
    }

    private void CreateOneEffect(ref Particles? slot, EffectCK type, float height = 0)
    {
        // Whatever the slot held goes first, since once the slot is overwritten nothing here could
        // reach the old object to remove it.
        slot?.Object.Destroy();
        slot = BodyParticles.Attach(Object, type, height);
    }
}
