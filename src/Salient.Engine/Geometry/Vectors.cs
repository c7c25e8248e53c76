namespace Salient.Engine.Geometry;

/// <summary>The engine's directions (y up, +z forward, +x right) and everyday vector sums.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The same place at height 0.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The same place on a map seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);

        /// <summary>One step of at most <paramref name="distance"/> that never overshoots.</summary>
        public Vector3 Towards(Vector3 target, float distance)
        {
            var way = target - vector;
            var length = way.Length();
            return length <= distance || length == 0 ? target : vector + (way * (distance / length));
        }
    }
}
