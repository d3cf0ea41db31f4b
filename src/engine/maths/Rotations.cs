namespace Plucky.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose forward is the given direction; none when the direction is zero.</summary>
        public static Quaternion Facing(Vector3 direction)
        {
            var yaw = MathF.Atan2(direction.X, direction.Z);
            var pitch = MathF.Atan2(-direction.Y, direction.XZ.Length());
            return direction.Normalized == default
                ? Quaternion.Identity
                : Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            2f * Maths.AcosDegrees(MathF.Abs(Quaternion.Dot(from, to)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Rotations.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
                return level < 1e-4f
                    ? new(ToDegrees(pitch), ToDegrees(MathF.Atan2(-m.M13, m.M11)), 0f)
                    : new(ToDegrees(pitch), ToDegrees(MathF.Atan2(m.M31, m.M33)), ToDegrees(MathF.Atan2(m.M12, m.M22)));
            }
        }
    }

    private static float ToDegrees(float radians)
    {
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
