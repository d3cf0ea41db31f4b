/*
 * Runs a snare through wait, active and over, in that order only. While it waits, each frame
 * checks for the local player; ToActive arms it, and from then on each frame probes for a hunter.
 * The first one touched is hit, and ToOver ends the snare.
 */
namespace Plucky.Game;

/// <summary>A snare that a chicken arms, and that then trips the hunter once.</summary>
public sealed class G_SceneAsh : G_SceneBase
{
    private const float Reach = 2;
    private const int CharacterLayers = 1 << MatchLayers.Character | 1 << MatchLayers.Hunter;

    public State state;
    public SceneObject child = null!;
    public Animator? ani_child;

    /// <summary>The marker that invites a chicken to arm it.</summary>
    public SceneObject icon = null!;
    public int id;

    public enum State
    {
        wait,
        active,
        over,
    }

    public void Init(int index, CharacterCtrl ctrl) => (id, ownerCtrl) = (index, ctrl);

    public int GetId() => id;

    public void ToActive()
    {
        // A repeated call, or one after the snare is over, does nothing, so a spent snare cannot
        // be armed again.
        if (state != State.wait)
            return;
        ani_child?.SetTrigger("ToActive");
        icon.SetActive(false);
        state = State.active;
    }

    public void ToOver()
    {
        if (state != State.active)
            return;
        DataEffect.Instance.CreateSceneEffect(Object, EffectScene.obsBeHit, true);
        child.SetActive(false);
        icon.SetActive(false);
        state = State.over;
    }

    protected override void OnStart()
    {
        ani_child = child.Get<Animator>();
        icon.SetActive(true);
        cheakDis = Reach;
    }

    protected override void OnUpdate()
    {
        if (state == State.wait)
            CheakLocalPlayerIsIn();
        else if (state == State.active && HunterProbe.Touching(Object.Position, Reach, CharacterLayers) is { } hunter)
        {
            // ToOver follows in the same frame, so the next update no longer probes and the hunter
            // is hit once.
            hunter.BeHit_ByAsh(id, netUp: true);
            ToOver();
        }
    }
}
