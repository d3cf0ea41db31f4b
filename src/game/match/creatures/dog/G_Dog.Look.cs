/*
 * Presents the model's stamina and freshness through bars, text, materials and scale. SetUpLook
 * must run first, since it creates the two bars that ShowBars and ShowStamina use. After that
 * ShowStamina copies the current values across, and ShowFreshness touches the model's look only
 * when the dog crosses the FreshStamina threshold.
 */
namespace Plucky.Game;

// The dog's bars, its patch of light, and how it shows that it is fresh or tired.
public sealed partial class G_Dog
{
    private const float StartSize = 0.8f;
    private const float TiredSize = 0.64f;
    private const float TiredHeadSize = 1.25f;
    private const float CaptureBarSeconds = 3;

    public WorldText? hpText;
    public SceneObject dogModeGO = null!;
    public G_LVBright dogVission = null!;
    public Animator? dogAnimator;
    public Material dogRedEysMat = null!;
    public Material dogDefMat = null!;

    /// <summary>Its second material slot is the eyes.</summary>
    public RigRenderer dogSkr = null!;
    public SceneObject headBip = null!;
    public Template hpBarGo = null!;
    public Vector3 barEular;
    public Vector3 barOffset;
    public SliderBar hpSliderBar = null!;
    public SliderBar catchSliderBar = null!;

    /// <summary>Whether it was last shown fresh; empty before it has followed at all.</summary>
    private bool? bigHeadState;

    /// <summary>
    /// Works from the model's range, so repeated calls do not compound: a range of 30 at scale 0.5
    /// gives a radius of 15.
    /// </summary>
    public void ScaleDogVission(float scale) => dogVission.SetRadius(mData.visionRange * scale);

    private void SetUpLook()
    {
        ScaleDogVission(1);
        dogVission.Object.SetActive(isLmView);
        // This size lasts until ShowFreshness first sets 1 or TiredSize.
        dogModeGO.LocalScale = new Vector3(StartSize);
        hpSliderBar = CreateBar($"DogHpBar_{mData.netID:0000}", DogData.FullStamina, mData.hp);
        catchSliderBar = CreateBar($"DogCapBar_{mData.netID:0000}", CaptureBarSeconds, 0);
        ShowBars(isHolding: false);
    }

    private SliderBar CreateBar(string name, float most, float value)
    {
        var bar = hpBarGo.Instantiate(Object.Position + barOffset, Quaternion.FromEuler(barEular)).Require<SliderBar>();
        bar.Object.Name = name;
        bar.Set(Object, most, value, barEular, barOffset);
        return bar;
    }

    private void ShowBars(bool isHolding)
    {
        // The stamina bar is for the hunter's view only and gives way to the catch bar, which
        // shows in either view during a hold.
        hpSliderBar.Object.SetActive(isLmView && !isHolding);
        catchSliderBar.Object.SetActive(isHolding);
    }

    private void ShowStamina()
    {
        if (isLmView)
            hpText?.Text = $"Hp:{mData.hp:0}/{DogData.FullStamina}";
        hpSliderBar.mValue = mData.hp;
        // The animator receives the model's state number: 0 following, 1 pursuing, 2 capturing.
        dogAnimator?.SetInt("DogState", mData.state);
    }

    /// <summary>A tired dog shrinks to a big-headed pup.</summary>
    private void ShowFreshness()
    {
        var isFresh = mData.hp >= FreshStamina;
        // An empty bigHeadState equals neither true nor false, so the first call gets past this
        // test.
        if (isFresh == bigHeadState)
            return;
        bigHeadState = isFresh;
        SetRedEyes(isFresh);
        headBip.LocalScale = new Vector3(isFresh ? 1 : TiredHeadSize);
        dogModeGO.LocalScale = new Vector3(isFresh ? 1 : TiredSize);
    }

    /// <summary>
    /// Both slots are passed together; only the second, the eyes, varies.
    /// </summary>
    private void SetRedEyes(bool areRed) => dogSkr.SetMaterials(dogDefMat, areRed ? dogRedEysMat : dogDefMat);
}
