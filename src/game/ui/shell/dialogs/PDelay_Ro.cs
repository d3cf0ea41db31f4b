/*
 * Lists the angles once at start, then sets the next one whenever enough frame time has built up.
 */
namespace Plucky.Game;

/// <summary>Turns the wait indicator's spinner clockwise, one spoke at a time.</summary>
public sealed class PDelay_Ro : Component
{
    private const float FullTurn = 360f;

    public float timeDelay = 0.05f;
    public int angle_number = 12;

    private readonly List<float> list_angle = [];
    private int angle_index;
    private float timeNow;

    protected override void OnStart() =>
        list_angle.AddRange(Enumerable.Range(0, angle_number).Select(step => step * FullTurn / angle_number));

    protected override void OnUpdate()
    {
        if ((timeNow += Time.Delta) < timeDelay)
            return;

        // With 12 steps, index 1 holds 30 degrees, so the spinner is set to 330.
        Object.LocalEulerAngles = new Vector3(0, 0, FullTurn - list_angle[angle_index]);
        angle_index = (angle_index + 1) % list_angle.Count;
        // Any excess is dropped, so a long frame still turns only one step.
        timeNow = 0;
    }
}
