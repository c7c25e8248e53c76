namespace Salient.Engine.Geometry;

/// <summary>Rotations in degrees. Yaw turns clockwise seen from above; positive pitch looks down.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);

    /// <summary>Pitch, yaw and roll, each in [0, 360), with the pitch kept within a quarter turn of level.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var norm = (x * x) + (y * y) + (z * z) + (w * w);
        var sinPitch = 2 * ((w * x) - (y * z)) / norm;
        if (Math.Abs(sinPitch) > 0.9999999)
        {
            return new Vector3(sinPitch > 0 ? 90 : 270, Tidy(2 * Math.Atan2(y, w)), 0);
        }

        return new Vector3(
            Tidy(Math.Asin(sinPitch)),
            Tidy(Math.Atan2(2 * ((x * z) + (w * y)), norm - (2 * ((x * x) + (y * y))))),
            Tidy(Math.Atan2(2 * ((x * y) + (w * z)), norm - (2 * ((x * x) + (z * z))))));
    }

    /// <summary>The upright rotation that points +z along a direction; a zero direction gives the identity.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var pitch = MathF.Atan2(-direction.Y, direction.Flat.Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>The compass heading of a direction, in [0, 360).</summary>
    public static float YawOf(Vector3 direction) => Wrap(MathF.Atan2(direction.X, direction.Z) * ToDegrees);

    /// <summary>Brings an angle into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - (360 * MathF.Floor(degrees / 360));
        return wrapped is >= 360 or <= 0 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one heading to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Between(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    public static float Between(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * ToDegrees;
    }

    /// <summary>Turns by at most <paramref name="degrees"/> without overshooting.</summary>
    public static Quaternion Towards(this Quaternion from, Quaternion to, float degrees)
    {
        var angle = Between(from, to);
        return angle <= degrees || angle == 0 ? to : Quaternion.Slerp(from, to, degrees / angle);
    }

    /// <summary>Blends two rotations, with the share held within 0 to 1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(share, 0, 1)));

    // Rounding away the float noise lets a whole angle that was set read back whole.
    private static float Tidy(double radians) => Wrap((float)Math.Round(radians * 180 / Math.PI, 3));
}
