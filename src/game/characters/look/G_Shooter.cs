namespace Plucky.Game;

/// <summary>The streak of a shot, flying from the muzzle to its victim or to the end of its range.</summary>
public sealed class G_Shooter : Component
{
    private const float Speed = 300;
    private const float LingerSeconds = 0.1f;

    private bool isInit;
    private bool isEnd;
    private SceneObject? tf_ck;
    private Vector3 point;

    public void Init(SceneObject? ck, Vector3 endPoint)
    {
        tf_ck = ck;
        point = endPoint;
        isInit = true;
        isEnd = false;
        Object.Get<Trail>()?.Enabled = true;
    }

    protected override void OnCreate() => Object.Get<Trail>()?.Enabled = false;

    protected override void OnUpdate()
    {
        if (!isInit || isEnd)
            return;
        var step = Speed * Time.Delta;
        Object.LookAt(point);
        Object.Position = Vector3.MoveTowards(Object.Position, point, step);

        // The end point counts even with a victim, which may have run on since the shot.
        isEnd = IsNear(point) || tf_ck.Exists() && IsNear(tf_ck.Position);
        if (!isEnd)
            return;
        tf_ck.OrNull()?.Get<CharacterCtrl>()?.ckBodyEff?.ShowBeHitFx();
        Object.Destroy(LingerSeconds);

        bool IsNear(Vector3 target) => Vector3.Distance(Object.Position, target) < step / 2;
    }
}
