namespace Plucky.Game;

/// <summary>
/// A patch of grass whose clumps, its children, sway once when somebody brushes past. The patch's own renderer draws
/// them all, each bent by its own element of the grass shader's bends. It is only a look.
/// </summary>
public sealed class G_HideGrassGroupCtrl : Component
{
    /// <summary>The patch is drawn while the local player is within this many times <see cref="CheckDis"/>.</summary>
    private const float DrawnRangeFactor = 1.75f;
    private const float SlowestBrush = 0.1f;
    private const float SwayShareOfReach = 0.5f;
    private const float SwayDegreesPerSecond = 720;

    /// <summary>The reach from the patch to characters.</summary>
    public float CheckDis;

    /// <summary>The reach from a blade to a character.</summary>
    public float GrassHitDis;
    public bool IsRender = true;

    /// <summary>The names of the grass shader's bends, one for each clump.</summary>
    private static readonly string[] BendValues =
    [
        .. Enumerable.Range(0, Material.MostGrassClumps).Select(clump => $"{G_HighGrassCtrl.BendValue}[{clump}]"),
    ];

    private readonly List<SceneObject> Grasses = [];
    private MeshRenderer? GrassesRenderer;
    private readonly List<Vector3> GrassOffset = [];
    private readonly List<float> ShakeCtrl = [];

    // The places and speeds of those near the patch in this frame.
    private readonly List<Vector3> MarkPos = [];
    private readonly List<float> SP = [];
    private CharacterCtrl? MCPlayer;
    private G_AI_MapDate pAIMapData = null!;

    protected override void OnCreate()
    {
        GrassesRenderer = Object.Get<MeshRenderer>();
        foreach (var blade in Object.Children.Take(BendValues.Length))
        {
            Grasses.Add(blade);
            GrassOffset.Add(Vector3.Zero);
            ShakeCtrl.Add(0);
        }
    }

    protected override void OnStart()
    {
        pAIMapData = G_AI_MapDate.GetSingle();
        MCPlayer = G_LevelControl.Instance?.ownerCtrl;
    }

    protected override void OnUpdate()
    {
        if (!App.IsWatched)
            return;
        FindVisitors();
        if (Time.Frame % 2 == 0)
        {
            for (var visitor = 0; visitor < MarkPos.Count; visitor++)
                if (SP[visitor] > SlowestBrush)
                    Brush(MarkPos[visitor]);
        }
        Sway();
    }

    private void FindVisitors()
    {
        MarkPos.Clear();
        SP.Clear();
        if (!MCPlayer.Exists())
            return;

        SetDrawn(MCPlayer.DistanceTo(this) < CheckDis * DrawnRangeFactor);
        if (!IsRender)
            return;
        foreach (var chicken in pAIMapData.mChicken)
            Notice(chicken, chicken.CurrentSpeed);
        foreach (var hunter in pAIMapData.mOrvels)
        {
            Notice(hunter, hunter.CurrentSpeed);
            if (hunter.myDog.Exists())
                Notice(hunter.myDog, hunter.myDog.CurrentNavAgent?.Velocity.Length() ?? 0);
        }
    }

    private void SetDrawn(bool isDrawn)
    {
        if (isDrawn == IsRender)
            return;
        IsRender = isDrawn;
        GrassesRenderer?.Enabled = isDrawn;
    }

    private void Notice(Component visitor, float speed)
    {
        if (Vector3.Distance(visitor.Object.Position, Object.Position) >= CheckDis)
            return;
        MarkPos.Add(visitor.Object.Position);
        SP.Add(speed);
    }

    private void Brush(Vector3 visitor)
    {
        for (var blade = 0; blade < Grasses.Count; blade++)
        {
            var away = Grasses[blade].Position - visitor;
            if (GrassOffset[blade] != Vector3.Zero || away.Length() >= GrassHitDis)
                continue;
            GrassOffset[blade] = (away.Normalized * GrassHitDis * SwayShareOfReach).WithY(0);
            ShakeCtrl[blade] = 0;
        }
    }

    private void Sway()
    {
        for (var blade = 0; blade < Grasses.Count; blade++)
        {
            if (GrassOffset[blade] == Vector3.Zero)
                continue;
            ShakeCtrl[blade] += Time.Delta * SwayDegreesPerSecond;
            if (ShakeCtrl[blade] > 360)
                GrassOffset[blade] = Vector3.Zero;
            var bend = GrassOffset[blade] * MathF.Sin(ShakeCtrl[blade] * Maths.DegreesToRadians);
            GrassesRenderer?.OwnMaterial.SetVector(BendValues[blade], new Vector4(bend, 0));
        }
    }
}
