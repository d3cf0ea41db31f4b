namespace Plucky.Game;

/// <summary>Keeps the match camera over the own character, and pulls it back for the map and for the shooter's aim.</summary>
public sealed partial class G_CameraCtrl : Component
{
    public const float Pitch = 45;
    public const float PlaySize = 8.5f;
    public const float PlayLightRange = 70;

    private const float AimSize = 20;
    private const float AimLightRange = 20;
    private const float MapLightRange = 25.5f;
    private const float CamPosSwitchT = 0.15f;
    private const float CamSizeSwitchT = 0.15f;

    /// <summary>Nearer its target than this, the size only creeps, by <see cref="SizeCreepShare"/> of the way in a frame.</summary>
    private const float SizeTolerance = 0.01f;
    private const float SizeCreepShare = 0.045f;
    private const int FollowMode = 0;
    private const int ScriptedMode = 2;

    private static readonly Vector3 PerspectiveOffset = new(0, 25, -15);
    private static readonly Vector3 MapPosition = new(0, 12, -2);

    /// <summary>From the character to the camera.</summary>
    public Vector3 PosOffest;

    /// <summary>The lowest and the highest x of the camera.</summary>
    public Vector2 MoveMaxLeftRight;

    /// <summary>The lowest and the highest z of the camera.</summary>
    public Vector2 MoveMaxTopButtom;
    public SceneObject? TrackObj;

    /// <summary>How far, over the ground, the camera looks past the followed character; a lesson leans it towards its place.</summary>
    public Vector3 Lean;

    /// <summary>
    /// How much wider than its size the camera looks, outside the map view: a lesson draws back a little while the
    /// place it sends the player to lies by a bottom corner, under the buttons, so that it comes up clear of them with
    /// the player still near the middle.
    /// </summary>
    public float Widen = 1;

    // The see-through window round a hunter: where it is centred and below what it opens nothing, above his feet.
    private const float HunterWindowMiddle = 2f;
    private const float HunterWindowFloor = 1.6f;

    // Where it is centred round a chicken, above her feet.
    private const float ChickenWindowMiddle = 0.9f;

    /// <summary>
    /// How far the window reaches to either side of a chicken and of a hunter: as far as the ground keeps each one's
    /// middle from walls, posts and props, so that what they walk along stays whole. The window reached further, and
    /// the wall or post beside a body opened in a stippled rim along its edge, as if the body sank into it. What stands
    /// in front of a body still opens round all of it, as wide as it is drawn.
    /// </summary>
    private const float ChickenWindowHalfWidth = 1.35f;

    private const float HunterWindowHalfWidth = 1.8f;

    /// <summary>
    /// Round a chicken, nothing opens that is drawn lower on the picture than this height above her feet: her round
    /// body's lowest drawn point lies that far below them, so that the whole of her shows, and nothing lower.
    /// </summary>
    private const float ChickenSightFloor = -0.9f;

    /// <summary>Round a chicken, only what has its top drawn higher than this height above her feet opens.</summary>
    private const float ChickenReach = 1.5f;

    /// <summary>
    /// Round a chicken, what opens and stands at least this tall opens below the low props' height too: taller than
    /// any wall, well or tins display, it is a tree, a silo or a house, whose lowest crown or ring hides her body.
    /// </summary>
    private const float ChickenTallStature = 5;

    /// <summary>
    /// The tallest prop that a body is seen over rather than hidden by: a barrel, a hay bale, a bin or a bush. The
    /// levels keep bodies back behind such props far enough that they are drawn beyond their tops.
    /// </summary>
    public const float LowPropHeight = 2;
    public float MapViewSize = 68;

    /// <summary>The middle of a level that does not lie round the origin.</summary>
    public Vector3 MapCentre;
    public Light? ViewLight;

    private Camera CurrentCamera = null!;
    private ClearView clearView = null!;
    private Vector3 CurrentOffset;
    private float DistanceCtrl;
    private Vector3 TargetPos;
    private float TargetCameraSize;

    /// <summary>The size the switches and the creep work on, before <see cref="Widen"/>.</summary>
    private float baseSize;
    private Vector3 OldPos;
    private float OldSize;
    private float tmpCamSwitchT;
    private float tmpSizeSwitchT;
    private int CameraMode = FollowMode;
    private bool bInMapView;

    public bool IsInMapView => bInMapView;

    /// <summary>Whatever is placed through the camera has to come after it.</summary>
    protected override int StartOrder => -1;

    public void SwitchMapView()
    {
        bInMapView = !bInMapView;
        BeginSwitch(bInMapView ? MapViewSize : PlaySize);
        if (bInMapView)
            TargetPos = MapCentre + MapPosition;
        if (ViewLight is { Kind: LightKind.Point })
            ViewLight.Range = bInMapView ? MapLightRange : PlayLightRange;
    }

    public void SwitchShooter(bool isAim)
    {
        if (bInMapView)
            return;
        BeginSwitch(isAim ? AimSize : PlaySize);
        ViewLight?.Range = isAim ? AimLightRange : PlayLightRange;
    }

    protected override void OnStart()
    {
        CurrentCamera = Object.Require<Camera>();
        clearView = Object.GetOrAdd<ClearView>();
        if (!CurrentCamera.Orthographic)
            PosOffest = PerspectiveOffset;
        (CurrentOffset, DistanceCtrl) = (PosOffest, 1);
        CurrentCamera.OrthographicSize = TargetCameraSize = baseSize = PlaySize;
    }

    protected override void OnLateUpdate()
    {
        // Nothing may hide the one who is followed, but the map view shows the level as it stands.
        clearView.Subject = bInMapView ? null : TrackObj;
        OpenAboveTheLegs();
        if (CameraMode == FollowMode)
            Follow();
        Zoom();
        if (IsShaking)
            Shake();
    }

    /// <summary>
    /// The hunter stands twice as tall as the walls, hedges, barrels and well heads that he walks behind. Were they
    /// opened down to his feet, his boots would be drawn over their tops, as if he stood on them; kept whole up to his
    /// waist they hide his legs, and he reads as standing behind them. What would hide him higher still opens, round
    /// his middle. A chicken is little taller than what she passes, and opened round her feet a low prop, a wall, a
    /// well or a tins display looks like ground she stands on: these stay whole round her, and hide her feet, as what
    /// stands in front of her. Only what has its top drawn well above her opens, a tree's crown, a silo or a house,
    /// and it opens down to below her feet, so that all of her shows through it.
    /// </summary>
    private void OpenAboveTheLegs()
    {
        var isHunter = TrackObj?.Get<CharacterCtrl>() is { IsChicken: false };
        (clearView.Middle, clearView.Clearance, clearView.SightClearance, clearView.ReachClearance) = isHunter
            ? (HunterWindowMiddle, HunterWindowFloor, (float?)null, (float?)null)
            : (ChickenWindowMiddle, LowPropHeight, ChickenSightFloor, ChickenReach);
        clearView.TallStature = isHunter ? null : ChickenTallStature;
        clearView.HalfWidth = isHunter ? HunterWindowHalfWidth : ChickenWindowHalfWidth;
    }

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this lets the upper bound win over a higher lower one.</summary>
    private static float Within(Vector2 bounds, float value) => Math.Min(Math.Max(value, bounds.X), bounds.Y);

    private void BeginSwitch(float size)
    {
        tmpCamSwitchT = tmpSizeSwitchT = 0;
        (OldPos, OldSize, TargetCameraSize) = (Object.Position, baseSize, size);
    }

    /// <summary>Whether a lean would take the camera past one of its bounds, where it stops.</summary>
    public bool StopsAtBound(Vector3 lean)
    {
        if (!TrackObj.Exists())
            return false;
        var wanted = TrackObj.Position + CurrentOffset * DistanceCtrl + lean;
        return Within(MoveMaxLeftRight, wanted.X) != wanted.X || Within(MoveMaxTopButtom, wanted.Z) != wanted.Z;
    }

    private void Follow()
    {
        if (TrackObj.Exists() && !bInMapView)
        {
            var wanted = TrackObj.Position + CurrentOffset * DistanceCtrl + Lean;
            TargetPos = wanted with { X = Within(MoveMaxLeftRight, wanted.X), Z = Within(MoveMaxTopButtom, wanted.Z) };
        }
        if (Object.Position == TargetPos)
            return;
        Object.Position = Vector3.LerpClamped(OldPos, TargetPos, tmpCamSwitchT / CamPosSwitchT);
        tmpCamSwitchT += Time.Delta;
    }

    private void Zoom()
    {
        var size = baseSize;
        if (Math.Abs(size - TargetCameraSize) > SizeTolerance)
        {
            size = Maths.Lerp(OldSize, TargetCameraSize, tmpSizeSwitchT / CamSizeSwitchT);
            tmpSizeSwitchT += Time.Delta;
        }
        baseSize = Maths.Lerp(size, TargetCameraSize, SizeCreepShare);
        CurrentCamera.OrthographicSize = baseSize * (bInMapView ? 1 : Widen);
    }
}
