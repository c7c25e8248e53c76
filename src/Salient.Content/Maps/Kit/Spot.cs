namespace Salient.Content.Maps;

/// <summary>A place on a map, usually written as a pair: x runs east, and z runs north, away from the camera.</summary>
public readonly record struct Spot(float X, float Z)
{
    public Vector3 Point => new(X, 0, Z);

    public static implicit operator Spot((float X, float Z) pair) => new(pair.X, pair.Z);

    public static Spot Of(Vector3 point) => new(point.X, point.Z);

    /// <summary>The place so far to the right and ahead of someone who stands here facing <paramref name="yaw"/>.</summary>
    public Spot Offset(float right, float ahead, float yaw = 0) => Of(Point + new Vector3(right, 0, ahead).Rotated(Angles.Yaw(yaw)));

    public float DistanceTo(Spot other) => Vector3.Distance(Point, other.Point);

    public float YawTo(Spot other) => Angles.YawOf(other.Point - Point);
}

/// <summary>Yaws by name. A building that faces south shows the camera its front.</summary>
public static class Facing
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;
}
