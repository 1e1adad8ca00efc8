namespace Mewbury.Engine;

/// <summary>Rotations from and to Euler angles in degrees, applied about Z, then X, then Y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    /// <summary>The upright rotation whose +Z points along a direction.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(amount));

    public static float Angle(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.ToDegrees;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        return angle <= degrees ? to : Slerp(from, to, degrees / angle);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The least rotation that turns one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        const float alike = 0.999999f;
        var (a, b) = (from.Normalized(), to.Normalized());
        var dot = Vector3.Dot(a, b);
        if (dot > alike)
            return Quaternion.Identity;
        if (dot < -alike)
        {
            var aside = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.CreateFromAxisAngle(aside.Normalized(), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Cross(a, b).Normalized(), MathF.Acos(dot));
    }

    /// <summary>Each angle from 0 up to 360, rounded so that whole degrees read back exactly.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const float straightUpOrDown = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
        var (yaw, roll) =
            MathF.Abs(m.M32) < straightUpOrDown
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Tidy(pitch), Tidy(yaw), Tidy(roll));
    }

    static float Tidy(float radians) => Maths.Repeat(MathF.Round(radians * Maths.ToDegrees, 3), 360);
}
