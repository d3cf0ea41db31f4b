namespace Plucky.Game;

/// <summary>The particle effects on the hunter's body, and the shooter's aim line with its widening view.</summary>
public sealed class Fx_LMBody : Component
{
    private const float ChestHeight = 1;
    private const float HeadHeight = 3;

    // The aim line is a thin quad that starts at the muzzle.
    private const float MuzzleForward = 3;
    private const float MuzzleRight = 0.15f;
    private const float LineWidth = 0.05f;

    private const float ViewStartScale = 0.1f;
    private const float ViewGrowthPerSecond = 0.5f;

    private Particles? efx_beScout;
    private Particles? efx_beFound;
    private Particles? efx_weapon;
    private Particles? efx_lmSkill1;
    private Particles? efx_lmSkill2;
    private SceneObject obj_lmShooterLine = null!;
    private CharacterCtrl? myCtrl;
    private bool sLineInit;
    private bool sLineShow;
    private float viewFloat = ViewStartScale;

    /// <summary>The aim line with its point and widening view: drawn from the shooter's body, but not his figure.</summary>
    public SceneObject AimLine => obj_lmShooterLine;

    private SceneObject Line => obj_lmShooterLine.Child("Line");
    private SceneObject Point => obj_lmShooterLine.Child("Point");
    private SceneObject View => obj_lmShooterLine.Child("View");
    private G_Dog? Dog => myCtrl?.myDog.OrNull();

    public void Init(CharType cType, CharacterCtrl ctrl)
    {
        myCtrl = ctrl;
        var setsTraps = cType == CharType.hunter;
        efx_weapon = BodyParticles.Attach(Object, setsTraps ? EffectLM.lm1Weapon : EffectLM.lm0Weapon);
        efx_lmSkill1 = setsTraps
            ? BodyParticles.Attach(Object, EffectLM.lm1UseTrap, ChestHeight)
            : BodyParticles.Attach(Object, cType == CharType.repairman ? EffectLM.lm4Rush : EffectLM.lm0Rush);
        efx_lmSkill2 = BodyParticles.Attach(Object, setsTraps ? EffectLM.lm1UseBird : EffectLM.lm0Scout, ChestHeight);
    }

    public void ShowWeaponFx() => efx_weapon.Restart();

    public void ShowSkill1Fx(bool isShow) => efx_lmSkill1.Show(isShow);

    public void ShowSkill2Fx(bool isShow) => efx_lmSkill2.Show(isShow);

    public void ShowBeScoutFx() => efx_beScout.Restart();

    public void ShowBeFoundFx(bool isShow) => efx_beFound.Show(isShow);

    public void SetShooterInit(float dis, bool isOwner)
    {
        Line.LocalPosition = new Vector3(MuzzleRight, 0, (dis + MuzzleForward) / 2);
        Line.LocalScale = new Vector3(LineWidth, dis - MuzzleForward, 1);
        Point.LocalPosition = Vector3.Forward * dis;
        View.SetActive(isOwner);
        if (!isOwner)
            return;
        ShowShooterLine(true);
        View.Require<G_LVBright>().SetRadius(dis);
        ShowShooterLine(false);
        sLineInit = true;
    }

    /// <summary>While the shooter aims, it sees along its gun instead of through its dog.</summary>
    public void ShowShooterLine(bool isShow)
    {
        if (isShow)
        {
            Line.SetActive(true);
            viewFloat = ViewStartScale;
            Dog?.ScaleDogVission(0);
        }
        obj_lmShooterLine.SetActive(isShow);
        sLineShow = isShow;
    }

    public void HideShooterLineOnly()
    {
        Line.SetActive(false);
        Dog?.ScaleDogVission(1);
        sLineShow = false;
    }

    public Vector3 GetShooterPoint() => Point.Position;

    /// <summary>Where the aim line runs in the world while it is drawn: from the muzzle to where the shot lands.</summary>
    public (Vector3 From, Vector3 To)? ShownAimLine()
    {
        if (!sLineShow || !obj_lmShooterLine.IsActive || !Line.IsActive)
            return null;
        var (middle, half) = (Line.LocalPosition, Line.LocalScale.Y / 2);
        return (
            obj_lmShooterLine.LocalToWorld(middle - Vector3.Forward * half),
            obj_lmShooterLine.LocalToWorld(middle + Vector3.Forward * half)
        );
    }

    protected override void OnCreate()
    {
        efx_beScout = BodyParticles.Attach(Object, EffectLM.beScout);
        efx_beFound = BodyParticles.Attach(Object, EffectLM.beFound, HeadHeight);
        obj_lmShooterLine = Object.Child("ShooterLine");
        obj_lmShooterLine.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!sLineInit || !sLineShow || viewFloat >= 1)
            return;
        viewFloat += ViewGrowthPerSecond * Time.Delta;
        View.LocalScale = new Vector3(viewFloat);
    }
}
