/*
 * Scales a fill object by the ratio of two values, writes them as text and keeps the bar at an
 * offset from the followed object. Set supplies everything at once, and OnUpdate applies the
 * stored fields again in every frame.
 */
namespace Plucky.Game;

/// <summary>A bar with a caption in the world, which follows an object.</summary>
public sealed class SliderBar : Component
{
    /// <summary>The maximum.</summary>
    public float nValue = 100;

    /// <summary>The current value.</summary>
    public float mValue;
    public float minFill;
    public float maxFill = 1;
    public WorldText valueText = null!;
    public bool showTextContent = true;
    public SceneObject fillGo = null!;
    public SceneObject? followGo;
    public Vector3 rotEular;
    public Vector3 posOffset;
    public string textLabel = "";

    public void Set(SceneObject? followGo, float nValue, float mValue, Vector3 rotEular, Vector3 posOffset)
    {
        this.followGo = followGo;
        SetFillValue(nValue, mValue);
        SetOffsetAndEular(rotEular, posOffset);
        valueText.Text = $"{textLabel}:{mValue:F0}/{nValue:F0}";
        EnableTextContent(showTextContent);
    }

    /// <summary>
    /// A maximum of 0 gives an empty bar instead of a division by zero. The share is clamped and
    /// then mapped between the fill limits: 25 of 100 with limits 0.2 and 1 gives a scale of 0.4.
    /// </summary>
    public void SetFillValue(float nValue, float mValue)
    {
        (this.nValue, this.mValue) = (nValue, mValue);
        var share = nValue == 0 ? 0 : Maths.Clamp01(mValue / nValue);
        fillGo.LocalScale = fillGo.LocalScale.WithX(Maths.Lerp(minFill, maxFill, share));
    }

    /// <summary>
    /// The offset is added in world axes and is not turned by rotEular. With nothing to follow, the
    /// bar stays where it is.
    /// </summary>
    public void SetOffsetAndEular(Vector3 rotEular, Vector3 posOffset)
    {
        (this.rotEular, this.posOffset) = (rotEular, posOffset);
        Object.EulerAngles = rotEular;
        if (followGo.Exists())
            Object.Position = followGo.Position + posOffset;
    }

    public void EnableTextContent(bool show)
    {
        showTextContent = show;
        valueText.Object.SetActive(show);
    }

    /// <summary>
    /// Because the fields are read again here, a value written straight to one of them shows
    /// without a call to Set.
    /// </summary>
    protected override void OnUpdate()
    {
        SetFillValue(nValue, mValue);
        SetOffsetAndEular(rotEular, posOffset);
        valueText.Text = $"{textLabel} {mValue:F0}/{nValue:F0}";
    }
}
