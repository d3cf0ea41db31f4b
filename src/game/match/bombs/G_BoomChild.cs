/*
 * Throws a bomb away from the hit point and upward, then bursts it through BombLook once its
 * flight time is used up. Init must run first, because OnUpdate does nothing until isInit is set.
 */
namespace Plucky.Game;

/// <summary>A bomb that has been knocked away. It bursts in the air and hurts nobody.</summary>
public sealed class G_BoomChild : Component
{
    private const float FlightSeconds = 0.3f;
    private const int WeakestPush = 250;
    private const int WeakestSpin = 200;
    private const int Strongest = 299;

    public bool isInit;
    public float timeStart;
    public bool isExp;

    public void Init(Vector3 hitPos)
    {
        BombLook.Show(Object, BombLook.Flying);
        Object.SetParent(null, keepWorldPlacement: true);
        var body = Object.Require<RigidBody>();
        body.UseGravity = true;
        // The offset from the hit point is not normalized, so a more distant hit pushes harder.
        body.AddForce((Object.Position - hitPos + Vector3.Up) * Rng.Range(WeakestPush, Strongest + 1));
        body.AddTorque(Vector3.Up * Rng.Range(WeakestSpin, Strongest + 1));
        (timeStart, isExp, isInit) = (0, false, true);
    }

    protected override void OnUpdate()
    {
        if (!isInit || isExp)
            return;

        // The frame that reaches 0.3 seconds only adds its time, so the burst follows one update
        // later.
        if (timeStart < FlightSeconds)
            timeStart += Time.Delta;
        else
        {
            BombLook.Burst(Object);
            isExp = true;
        }
    }
}
