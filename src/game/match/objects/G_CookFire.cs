/*
 * Switches the fire and its pole between ready, cooking and stopped. ReadyCook lights the fire
 * with the pole hidden, SetIsCook shows the pole and lets OnUpdate turn it, and SetStopCook hides
 * the whole object.
 */
namespace Plucky.Game;

/// <summary>The fire over which a hooked chicken roasts.</summary>
public sealed class G_CookFire : Component
{
    private const float TurnDegreesPerSecond = 50;

    public SceneObject fire = null!;
    public SceneObject pole = null!;
    public bool isCook;

    public void ReadyCook()
    {
        StopAllRoutines();
        Object.SetActive(true);
        fire.SetActive(true);
        pole.SetActive(false);
        isCook = false;
    }

    public void SetIsCook()
    {
        pole.SetActive(true);
        isCook = true;
    }

    public void SetStopCook(bool isDead)
    {
        fire.SetActive(isDead);
        isCook = false;
        Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Scaled by the frame time, so a full turn takes 7.2 seconds at any frame rate.
        if (isCook)
            pole.Rotation = Quaternion.AroundAxis(Vector3.Up, TurnDegreesPerSecond * Time.Delta) * pole.Rotation;
    }
}
