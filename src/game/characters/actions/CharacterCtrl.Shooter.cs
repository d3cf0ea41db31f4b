/*
 * Takes the shooter's gun from aim to reload, and brings its dog into the match. TakeAim and
 * ReleaseAim change lmState and the camera and raise events, while the Net_ methods play the
 * outcome on the character. Hit or miss, a shot is played by Lm3ShooterOnce, which is also where
 * the round is spent. TakeAim sets lmState to s3; it goes back to no at once when the aim is given
 * up, or at the end of Lm3ShooterEndDelay after a shot.
 */
namespace Plucky.Game;

// The shooter: aiming, the shot, and its dog.
public sealed partial class CharacterCtrl
{
    private const float MuzzleHeight = 2.9f;
    private const float ShotWarningSeconds = 3;
    private const float ViewAfterShotSeconds = 0.8f;
    private const float ReloadSeconds = 1;

    private const float DogSpeed = 12;
    private const int AllDogAbilities = 7;
    private static readonly Vector3 DogHeelPoint = new(0.5f, 0, -0.2f);

    /// <summary>The chicken that a shot would hit. Online the server decides that instead.</summary>
    public CharacterCtrl? CheakShooter() =>
        Physics
            .OverlapSphere(Object.Position, lm3ShooterDis, MatchLayers.Mask(MatchLayers.Character))
            .Select(collider => collider.Object.Get<CharacterCtrl>())
            .OfType<CharacterCtrl>()
            .Where(target => target != this && target.HP > 0 && IsInSights(target))
            .MinBy(DistanceTo);

    public void LMShooterStart()
    {
        // The signal can reach a character that has no gun.
        if (charType != CharType.shooter)
            return;
        if (isOwner)
            speedMul = 0;
        lm3IsAim = true;
        modelScript.SetShootAim();
        lmBodyEff?.ShowShooterLine(true);
    }

    public void Net_SetMyShooterNo(bool isShooter)
    {
        // The owner's own line is left to LeaveAimView, which puts it out when the aim view ends.
        if (!isOwner)
            lmBodyEff?.ShowShooterLine(false);
        if (isShooter)
        {
            Lm3ShooterOnce(null, lmBodyEff!.GetShooterPoint());
            return;
        }
        modelScript.SetShootNo();
        lm3IsAim = false;
    }

    public void Net_SetMyShooterCk(CharacterCtrl ctrl, int hp)
    {
        Lm3ShooterOnce(ctrl.Object, ctrl.Object.Position);
        LandOn(new AttackInfo(ctrl, hp));
    }

    /// <summary>Plays one shot, at the chicken <paramref name="ck"/> or at nothing.</summary>
    public void Lm3ShooterOnce(SceneObject? ck, Vector3 pos)
    {
        // The round is spent here and not in Fire, so a hit and a miss each cost one and an aim
        // given up costs none.
        lm3Shooter--;
        SetSkill3Bool(true);
        modelScript.SetShoot();
        lm3IsAim = false;
        if (!isOwner)
            lmBodyEff?.ShowShooterLine(false);
        PlaySound(DataSound.Level.shoot);

        var trail = DataEffect.Instance.CreateSceneEffect(
            Object.Position + Vector3.Up * MuzzleHeight,
            EffectScene.shooter,
            false
        );
        trail?.Rotation = Object.Rotation;
        trail?.Get<G_Shooter>()?.Init(ck, pos);
        DataEffect.Instance.CreateLMEffect(Object, EffectLM.lm3Shooter, true);

        // Only this device's player is warned, and only as a chicken. A scout of level 1 is
        // warned; one of level 2 is not.
        if (levelCon.ownerCtrl is { IsChicken: true } listener and not { charType: CharType.scout, charLevel: > 1 })
            listener.shooterWarningTime = ShotWarningSeconds;
    }

    /// <summary>
    /// The angle allowed depends on the target's distance as a share of the range: at half of
    /// lm3ShooterDis, ShotDegrees is given 0.5.
    /// </summary>
    private bool IsInSights(CharacterCtrl target) =>
        HitGeometry.AngleTo(Object, target.Object.Position)
        <= MatchRules.ShotDegrees(DistanceTo(target) / lm3ShooterDis);

    private void TakeAim()
    {
        lm3IsAim = true;
        lmState = LmState.s3;
        SwitchAimView(true);
        Net_OnMyUpSome?.Invoke(this, UpSomeSignal.TakeAim);
    }

    private void ReleaseAim(bool isUse)
    {
        // With no round left, or once lmState has left s3, a release counts as giving up the aim
        // even when isUse is true.
        if (isUse && lm3Shooter >= 1 && lmState == LmState.s3)
            Fire();
        else
        {
            Net_OnShooterNo?.Invoke(this, false);
            // A stray release must not cut a swing or a hook short.
            if (lmState == LmState.s3)
                lmState = LmState.no;
            LeaveAimView();
        }
        lm3IsAim = false;
        lmBodyEff?.HideShooterLineOnly();
    }

    private void Fire()
    {
        // Online the shot goes out as Net_OnShooterNo with true whoever stands in the sights, so
        // there true means fired, not missed.
        if (!IsOnline && CheakShooter() is { } target)
            Net_OnShooterCK?.Invoke(this, target, HitDamage);
        else
            Net_OnShooterNo?.Invoke(this, true);
        lmBodyEff?.ShowSkill1Fx(false);
        RestartRoutine(Lm3ShooterEndDelay());
    }

    /// <summary>
    /// The view holds for 0.8 seconds and the reload takes 1 more, so lmState is free again 1.8
    /// seconds after the shot.
    /// </summary>
    private Routine Lm3ShooterEndDelay()
    {
        yield return Wait.Seconds(ViewAfterShotSeconds);
        LeaveAimView();
        yield return Wait.Seconds(ReloadSeconds);
        lmState = LmState.no;
    }

    private void LeaveAimView()
    {
        lmBodyEff?.ShowShooterLine(false);
        SwitchAimView(false);
    }

    /// <summary>The camera is the player's: a bot's aim leaves it alone.</summary>
    private void SwitchAimView(bool isAiming)
    {
        if (isOwner)
            Hud.uiInput.CurrentCam.SwitchShooter(isAiming);
    }

    private Routine Lm3CreateDogDelay()
    {
        yield return Wait.Until(() => levelCon.IsInit);
        Lm3CreateDog();
    }

    private void Lm3CreateDog()
    {
        var skin = (byte)DataSkill.Instance.SniperSkinIdx2ArrayIdx(pSkin[(int)SkinType.body]);
        var abilities = charLevel >= 2 ? AllDogAbilities : 0;
        // myDog is set only when the callback runs, so code after this call cannot count on it.
        G_Dog.CreatDogReq(
            Object.LocalToWorld(DogHeelPoint),
            (Hunter ?? this).NetID,
            DogSpeed,
            dog => myDog = dog,
            skin,
            abilities
        );
    }
}
