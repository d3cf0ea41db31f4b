namespace Plucky.Game;

/// <summary>Makes an icon pulse.</summary>
public sealed class G_IconMappingCtrl : Component
{
    public bool bSelfScale;

    /// <summary>How far the scale swings along each axis.</summary>
    public Vector3 ScaleValue;

    /// <summary>Radians per second.</summary>
    public float ScaleCT;

    private Vector3 BaseScale;
    private float TotalTime;

    protected override void OnStart() => BaseScale = Object.LocalScale;

    protected override void OnUpdate()
    {
        if (!bSelfScale)
            return;
        TotalTime += ScaleCT * Time.Delta;
        Object.LocalScale = BaseScale + ScaleValue * MathF.Sin(TotalTime);
    }
}
