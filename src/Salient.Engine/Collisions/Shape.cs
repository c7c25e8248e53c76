/*
 * Holds a collider's volume in world space and answers its bounds, its distance to a point and
 * where a ray enters it. Points and rays are first turned into the shape's own axes. Entry then
 * treats a shape without a radius as a box, and one with a radius as a line along local Y, so
 * Half.X and Half.Z play no part there.
 */
namespace Salient.Engine.Collisions;

/// <summary>A box with a skin of some radius around it, in world space. A sphere has no box; a capsule's box is a line.</summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    public Bounds Bounds
    {
        get
        {
            var core = Bounds.Around(Vector3.Zero, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            // The core is centred on zero, so its Max is its half size; the radius is the same at
            // any rotation.
            return Bounds.Around(Center, core.Max + new Vector3(Radius));
        }
    }

    public float DistanceTo(Vector3 point)
    {
        var local = ToLocal(point - Center);
        return Vector3.Distance(local, Vector3.Clamp(local, -Half, Half)) - Radius;
    }

    /// <summary>How far along the ray it enters the shape. A ray that starts inside does not hit.</summary>
    public float? Entry(in Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        if (Radius == 0)
        {
            return BoxEntry(origin, direction);
        }

        // Without this, a ray going up from the middle of a tall capsule would hit the upper cap
        // from within.
        if (DistanceTo(ray.Origin) < 0)
        {
            return null;
        }

        var tip = new Vector3(0, Half.Y, 0);
        var side = RoundEntry(origin.Flat, direction.Flat);
        // The side is tried as an endless cylinder. An entry beyond the straight part does not
        // count, and the caps decide.
        var onSide = side < float.MaxValue && MathF.Abs(origin.Y + (direction.Y * side)) <= Half.Y;
        var nearest = onSide ? side : MathF.Min(RoundEntry(origin - tip, direction), RoundEntry(origin + tip, direction));
        return nearest < float.MaxValue ? nearest : null;
    }

    private Vector3 ToLocal(Vector3 direction) => direction.Rotated(Quaternion.Conjugate(Rotation));

    private float? BoxEntry(Vector3 origin, Vector3 direction)
    {
        float enter = float.MinValue, leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                {
                    return null;
                }

                continue;
            }

            var near = (-Half[axis] - origin[axis]) / direction[axis];
            var far = (Half[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }

        // The ray is inside once it has entered all three slabs and left none. A negative entry
        // means it started inside or past the box.
        return enter >= 0 && enter <= leave ? enter : null;
    }

    private float RoundEntry(Vector3 origin, Vector3 direction)
    {
        var speed = direction.LengthSquared();
        if (speed < 1e-10f)
        {
            return float.MaxValue;
        }

        var closest = -Vector3.Dot(origin, direction) / speed;
        var room = (Radius * Radius) - (origin + (direction * closest)).LengthSquared();
        // Dividing by the squared speed keeps the result in the ray's own units, even for a
        // flattened direction. With radius 1 and a centre 3 ahead at unit speed, entry is 3 - 1 =
        // 2.
        var entry = room < 0 ? -1 : closest - MathF.Sqrt(room / speed);
        return entry < 0 ? float.MaxValue : entry;
    }
}
