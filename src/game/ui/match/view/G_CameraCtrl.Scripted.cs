namespace Plucky.Game;

// Shaking the camera, and sending it somewhere.
public sealed partial class G_CameraCtrl
{
    private const float ShakeDecayPerHalfTurn = 0.85f;
    private const float GlideSharePerSecond = 4;
    private const float ArrivalDistance = 0.1f;

    public bool IsShaking;

    /// <summary>The phase's speed, the roll in degrees, the phase at which it ends, and the half turn of its next decay.</summary>
    public Vector4 ShakingValue;

    private float ShakeControlAngle;

    /// <summary>Stops following for good, and glides to a point.</summary>
    /// <returns>Where the camera was.</returns>
    public Vector3 CameraMove(Vector3 pos)
    {
        var before = Object.Position;
        CameraMode = ScriptedMode;
        StartRoutine(CameraMove_Lerp(pos));
        return before;
    }

    private Routine CameraMove_Lerp(Vector3 pos)
    {
        while (Vector3.Distance(Object.Position, pos) > ArrivalDistance)
        {
            Object.Position = Vector3.LerpClamped(Object.Position, pos, Time.Delta * GlideSharePerSecond);
            yield return Wait.Frame;
        }
    }

    private void Shake()
    {
        IsShaking = ShakeControlAngle < ShakingValue.Z;
        var roll = IsShaking ? MathF.Sin(ShakeControlAngle) * ShakingValue.Y : 0;
        Object.Rotation = Quaternion.FromEuler(Pitch, 0, roll);
        if (!IsShaking)
            return;

        ShakeControlAngle += ShakingValue.X * Time.Delta;
        if (ShakeControlAngle > ShakingValue.W * MathF.PI)
        {
            ShakingValue.Y *= ShakeDecayPerHalfTurn;
            ShakingValue.W++;
        }
    }
}
