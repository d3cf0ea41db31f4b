namespace Plucky.Game;

// What a chicken's surroundings do to it: hiding grass, conveyors and the hunter's nearness.
public sealed partial class CharacterCtrl
{
    private const float AreaLookAhead = 0.1f;
    private const float GrassSeenThroughDistance = 5.5f;
    private const float HeartbeatEverywhere = 3000;
    private const float HeartbeatNowhere = -1;

    public int DefaultLayer;
    public int HideAreaMark;
    public bool isInGrass;
    public int TranslateAreaMark;

    /// <summary>In grass or under a box, where an effect would give the chicken away.</summary>
    public bool IsConcealed => isInGrass || childBox.Exists();

    /// <summary>Sampling the mesh costs, so conveyors get one frame in three and grass the other two.</summary>
    private static bool IsConveyorFrame => Time.Frame % 3 == 0;

    public void CheckHideGress()
    {
        if (!IsChicken || IsConveyorFrame || !Hunter.Exists() || CurrentSMR is null)
            return;
        isInGrass = IsInArea(HideAreaMark) && DistanceTo(Hunter) > GrassSeenThroughDistance && !beHonged;
        modelScript.SetAniMoveY(
            childBoom.Exists() ? -1
            : isInGrass ? 1
            : 0
        );
        if (!HunterIsOwner)
            return;

        var layer = isInGrass ? MatchLayers.HiddenInGrass : DefaultLayer;
        if (childBox.Exists())
            childBox.SetLayerOfTree(layer);
        else
            charRen.SetCharLayer(layer);
        pNameShow?.UpNamePos(!isInGrass);
        ckBodyEff?.SetChildType(layer);
    }

    public void CheckTranslateArea()
    {
        if (!isOwner || !IsChicken || !IsConveyorFrame || levelCon.translateArea is not { } conveyors)
            return;
        VehicleDir = IsInArea(TranslateAreaMark) ? conveyors.CheckMoveDir(Object.Position) : Vector3.Zero;
    }

    /// <summary>A bot hears the heartbeat too, since a muscle's aura depends on it; only the player's is shown.</summary>
    public void CheakLmDis()
    {
        if (!IsOwnerOrBot || !IsChicken || !Hunter.Exists())
            return;
        if (shooterWarningTime > 0 || BirdPursueMe)
            cheakLmThis = HeartbeatEverywhere;
        else
            cheakLmThis = lmPC8 ? HeartbeatNowhere : cheakLmDis;
        CKIsShowHeart = cheakLmThis >= DistanceTo(Hunter);
        if (!isOwner)
            return;
        Hud.uiMain.SetHeartShow(CKIsShowHeart);
        if (cheakLmUp && !cS1ShowLmBool)
            Hud.uiEvent.ShowWarningOne(Hunter.Object, CKIsShowHeart, UIEvent.WarningType.lm, Hunter.charType);
    }

    private bool IsInArea(int areaMark) => (GetAreaMark(AreaLookAhead).Mask & areaMark) != 0;
}
