namespace Plucky.Game;

/// <summary>A clump of tall grass that bends away from those who stand in it. It is only a look.</summary>
public sealed class G_HighGrassCtrl : Component
{
    /// <summary>The grass shader's offset of the tips.</summary>
    public const string BendValue = "_MoveDir";

    /// <summary>The clumps take turns, each working in one of this many frames.</summary>
    private const int Shifts = 3;

    public float CheckDis;

    /// <summary>It is a flat picture, drawn by some other renderer than a mesh's.</summary>
    public bool Is2D;

    private Vector3 HitDir;
    private Vector3 LastDir;
    private Material? currentMat;
    private G_AI_MapDate pAIMapData = null!;
    private MeshRenderer? mMRender;
    private G_CameraCtrl? mCamCtrl;
    private int ID;

    protected override void OnStart()
    {
        pAIMapData = G_AI_MapDate.GetSingle();
        ID = pAIMapData.GetHideGressIdx() % Shifts;
        mMRender = Object.Get<MeshRenderer>();
        currentMat = (Is2D ? Object.Get<Renderer>() : mMRender)?.OwnMaterial;
        mCamCtrl = Camera.Main?.Object.Get<G_CameraCtrl>();
    }

    protected override void OnUpdate()
    {
        if (Time.Frame % Shifts != ID)
            return;

        HitDir = PushOf(pAIMapData.mChicken) + PushOf(pAIMapData.mOrvels);
        if (currentMat is not null && HitDir != LastDir)
        {
            currentMat.SetVector(BendValue, new Vector4(HitDir, 0));
            LastDir = HitDir;
        }
        if (mCamCtrl.Exists())
            mMRender?.Enabled = !mCamCtrl.IsInMapView;
    }

    private Vector3 PushOf(List<CharacterCtrl> characters)
    {
        var push = Vector3.Zero;
        foreach (var character in characters)
        {
            var away = Object.Position - character.Object.Position;
            push += away.Normalized * Math.Max(CheckDis - away.Length(), 0);
        }
        return push.WithY(0);
    }
}
