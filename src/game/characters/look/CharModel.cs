namespace Plucky.Game;

/// <summary>Owns a character's visible model, and is the one place that sets its animator's parameters.</summary>
public sealed partial class CharModel : Component
{
    public SceneObject? obj_model;
    public Animator? ani;
    public CharType cType = CharType.no;

    /// <summary>The box that is shown in the model's place.</summary>
    public SceneObject? obj_box;

    private CharacterCtrl ctrl = null!;

    /// <summary>The animator, unless the model is hidden in a box.</summary>
    private Animator? ShownAnimator => ani is { Object.IsShown: true } ? ani : null;

    public static float ScaleOf(CharType type) =>
        type switch
        {
            CharType.hunter or CharType.shooter => 1,
            CharType.time => 0.95f,
            _ => 1.25f,
        };

    public void CreateModel(CharType type, int index)
    {
        cType = type;
        obj_model?.Destroy();
        obj_model = CreateToChildZero(DataSkin.Instance.GetSkinObj(SkinType.body, index)!, ScaleOf(type));
        ani = obj_model.Get<Animator>();
    }

    public SceneObject CreateToChildZero(Template source, float size) => source.InstantiateAtOrigin(Object, size);

    public void SetShowBox(SceneObject obj)
    {
        obj_box?.Destroy();
        obj_box = obj;
        obj.SetActive(true);
        obj_model?.SetActive(false);
    }

    public void SetDestroyBox()
    {
        obj_box?.Destroy();
        obj_box = null;
        DataEffect.Instance.CreateSceneEffectToChild(Object, EffectScene.boxBeHit, true);
        obj_model?.SetActive(true);
    }

    /// <summary>A box waddles while the chicken under it walks, and passes for any other box when it stops.</summary>
    public void SetBoxWalking(bool isWalking)
    {
        if (obj_box?.GetInChildren<Animator>() is not { } waddle || waddle.Enabled == isWalking)
            return;
        if (!isWalking)
        {
            waddle.Seek(0);
            waddle.Advance(0);
            obj_box.LocalEulerAngles = Vector3.Up * obj_box.LocalEulerAngles.Y;
        }
        waddle.Enabled = isWalking;
    }

    public bool CheakAniNow(string aniName) => ani?.ClipName == aniName;

    /// <param name="speed">Negative for a chicken's limp.</param>
    public void SetAniMove(float speed) => ShownAnimator?.SetFloat(moveX, speed);

    /// <summary>Eases into crouching (1) or carrying a bomb (-1), and more quickly back out (0).</summary>
    public void SetAniMoveY(float stateY)
    {
        if (ShownAnimator is { } animator)
            animator.SetFloat(moveY, Maths.Lerp(animator.GetFloat(moveY), stateY, stateY == 0 ? 0.5f : 0.2f));
    }

    protected override void OnCreate() => ctrl = Object.Require<CharacterCtrl>();

    protected override void OnUpdate()
    {
        UpdateStruggle();
        FallWhenDown();
    }
}
