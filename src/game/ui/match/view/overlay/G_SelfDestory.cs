namespace Plucky.Game;

/// <summary>Removes its object after a while. Until then it can follow another, and fade its image in and out.</summary>
public sealed class G_SelfDestory : Component
{
    /// <summary>The seconds left to live.</summary>
    public float LiftTime;
    public bool bBind2Obj;
    public SceneObject? RelateObj;
    public Vector3 PosOffset;
    public bool bAlphaCtrl;

    /// <summary>The seconds left of the fade-in.</summary>
    public float FadeInCT;
    public float FadeOutCT;

    /// <summary>The whole length of the fade-in.</summary>
    private float aCT;
    private Color ColorCtrl;
    private Image? RelateImage;

    protected override void OnStart()
    {
        aCT = FadeInCT;
        RelateImage = Object.Get<Image>();
        if (RelateImage is null)
            bAlphaCtrl = false;
        else
            ColorCtrl = RelateImage.Color.WithAlpha(0);
    }

    protected override void OnUpdate()
    {
        if (bAlphaCtrl)
            Fade();
        LiftTime -= Time.Delta;
        if (LiftTime <= 0)
            Object.Destroy();
        else if (bBind2Obj)
            Follow();
    }

    private void Fade()
    {
        if (FadeInCT > 0)
        {
            FadeInCT = Math.Max(FadeInCT - Time.Delta, 0);
            RelateImage?.Color = ColorCtrl.WithAlpha((aCT - FadeInCT) / aCT);
        }
        else if (LiftTime <= FadeOutCT)
        {
            RelateImage?.Color = ColorCtrl.WithAlpha(Maths.InverseLerp(0, FadeOutCT, LiftTime));
        }
    }

    private void Follow()
    {
        if (RelateObj.Exists())
            Object.Position = RelateObj.Position + PosOffset;
        else
            LiftTime = 0;
    }
}
