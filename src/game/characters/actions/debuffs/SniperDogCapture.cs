/*
 * Holds a chicken at the spot where the dog caught it. Excute records that spot, tells the chicken
 * and shows the effect there; Undo releases the chicken and removes the effect. Reaching nTime
 * releases nothing, so the holder must call Undo.
 */
namespace Plucky.Game;

/// <summary>The shooter's dog pinning a chicken down.</summary>
public sealed class SniperDogCapture(SceneObject actor, SceneObject target, float nTime)
    : RootDebuff(actor, target, nTime)
{
    public readonly G_Dog? dog = actor.Get<G_Dog>();
    public readonly CharacterCtrl ck = target.Require<CharacterCtrl>();
    private SceneObject? captureFXClone;

    public override void Excute()
    {
        base.Excute();
        pt = ck.Object.Position;
        ck.BeHit_ByDog(true);
        if (!captureFXClone.Exists())
            captureFXClone = DataSkill
                .Instance.GetSniperComponentByIdx(0)
                .captureFx?.Instantiate(pt, Quaternion.Identity);
    }

    public override void OnTick(float dt)
    {
        // Time counts only between Excute and Undo, so ticks outside the hold use none of it up.
        if (isRunning)
            base.OnTick(dt);
    }

    public override void Undo()
    {
        base.Undo();
        ck.BeHit_ByDog(false);
        captureFXClone?.Destroy();
        captureFXClone = null;
    }
}
