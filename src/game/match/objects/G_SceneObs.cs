/*
 * Keeps a barricade in one of two states: standing, or smashed and sunk below the floor.
 * SetDestroy hides the pieces and throws copies of them about, which a routine removes after a few
 * seconds, while the pieces themselves stay as hidden children. SetOk can therefore raise the same
 * object and show them again.
 */
namespace Plucky.Game;

/// <summary>A barricade that the hunter can smash and an engineer can mend. Its children are its pieces.</summary>
public sealed class G_SceneObs : Component
{
    private const float BrokenHeight = -10;
    private const float DebrisSeconds = 5;
    private const float DebrisLift = 0.1f;
    private const int WeakestPush = 100;
    private const int StrongestPush = 299;
    private const float DebrisTorque = 500;

    public State state;
    public List<SceneObject> childRigid = [];
    public float cheakDis = 5;

    public enum State
    {
        ok,
        des,
    }

    public State ObsState => state;

    public void SetDestroy()
    {
        SetStanding(false);
        // The copies are made before the object sinks, since Fling reads where the piece and the
        // barricade stand.
        childRigid = [.. Object.Children.Where(piece => piece.Get<RigidBody>() is not null).Select(Fling)];
        Object.Position = Object.Position.WithY(BrokenHeight);
        state = State.des;
        // The routine holds this very list, so a later smash, which assigns a new one, cannot mix
        // its debris with these.
        StartRoutine(ClearAway(childRigid));
    }

    public void SetOk()
    {
        Object.Position = Object.Position.WithY(0);
        SetStanding(true);
        state = State.ok;
    }

    /// <summary>
    /// Height is left out, so a smashed barricade, sunk to -10, can still be in reach of someone
    /// above it.
    /// </summary>
    public bool CheakIsIn(CharacterCtrl ctrl) =>
        Vector2.Distance(ctrl.Object.Position.XZ, Object.Position.XZ) <= cheakDis;

    private static Routine ClearAway(List<SceneObject> debris)
    {
        yield return Wait.Seconds(DebrisSeconds);
        debris.ForEach(piece => piece.Destroy());
        debris.Clear();
    }

    private void SetStanding(bool stands)
    {
        Object.Require<Collider>().Enabled = stands;
        foreach (var piece in Object.Children)
        {
            piece.Get<NavObstacle>()?.Enabled = stands;
            piece.SetActive(stands);
        }
    }

    private SceneObject Fling(SceneObject piece)
    {
        var debris = piece.Clone(piece.Position, piece.Rotation);
        debris.Layer = 0;
        debris.SetActive(true);
        debris.Get<BoxCollider>()?.IsTrigger = false;

        // Points away from the hunter and grows with his distance; with no hunter it is zero, and
        // only the small lift pushes the piece.
        var blow = Object.Position - (G_LevelControl.Instance?.lmCtrl?.Object ?? Object).Position;
        var tumble = new Vector3(Rng.Value, Rng.Value, Rng.Value).Normalized;
        var body = debris.Require<RigidBody>();
        body.UseGravity = true;
        body.AddForce((blow + Vector3.Up * DebrisLift) * Rng.Range(WeakestPush, StrongestPush + 1));
        body.AddTorque(tumble * DebrisTorque);
        return debris;
    }
}
