using System.Globalization;

namespace Salient.Game.Core;

// Vectors, and the "x_y_z" text in which they travel in orders and map files.
public static partial class Mathc
{
    private const char VectorSeparator = '_';

    public static Vector3 Vector3Int(Vector3 vector) => Vector3.Truncate(vector);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 Vector3Round(Vector3 vector, int digits) =>
        new((float)Math.Round(vector.X, digits), (float)Math.Round(vector.Y, digits), (float)Math.Round(vector.Z, digits));

    // Adding zero turns -0 into 0.
    public static string ToVector3String(Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"{vector.X + 0f:G7}_{vector.Y + 0f:G7}_{vector.Z + 0f:G7}");

    public static string ToVector3String(Vector3 vector, int digits) => string.Create(
        CultureInfo.InvariantCulture,
        $"{Math.Round(vector.X, digits) + 0d}_{Math.Round(vector.Y, digits) + 0d}_{Math.Round(vector.Z, digits) + 0d}");

    public static string ToVector2String(Vector2 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"{vector.X + 0f:G7}_{vector.Y + 0f:G7}");

    /// <summary>Throws <see cref="FormatException"/> unless the text starts with three finite numbers.</summary>
    public static Vector3 ToVector3(ReadOnlySpan<char> text) => ParseVector(text, 3);

    /// <summary>Reads "x_y"; z is 0.</summary>
    public static Vector3 ToVector2(ReadOnlySpan<char> text) => ParseVector(text, 2);

    /// <summary>Reads a number from a file or a peer. "NaN" and "Infinity" are refused like any other text that is no number.</summary>
    public static float ToFloat(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"“{text}”不是数字。");

    /// <summary>Throws <see cref="FormatException"/> for anything but a whole number that fits.</summary>
    public static int ToInt(ReadOnlySpan<char> text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"“{text}”不是整数。");

    /// <summary>The distance along the ground.</summary>
    public static float DistanceV2(Vector3 a, Vector3 b) => MathF.Sqrt(DistanceV2M(a, b));

    /// <summary>The squared distance along the ground.</summary>
    public static float DistanceV2M(Vector3 a, Vector3 b) => ((a.X - b.X) * (a.X - b.X)) + ((a.Z - b.Z) * (a.Z - b.Z));

    public static float DistanceV2M(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>The direction from a to b in degrees, anticlockwise from +x.</summary>
    public static float Angle(Vector2 a, Vector2 b) => MathF.Atan2(b.Y - a.Y, b.X - a.X) * 57.3f;

    public static Vector3 GetLookAtEuler(Vector3 from, Vector3 to) => Angles.Look(to - from).ToEuler();

    public static Vector3 RandomVector3(float min, float max) => new(Random(min, max), Random(min, max), Random(min, max));

    public static Vector3 RandomVector3NoY(float min, float max) => new(Random(min, max), 0, Random(min, max));

    /// <summary>The point at t of an arc that rises by the height above the straight line.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + new Vector3(0, 4 * height * (t - (t * t)), 0);

    private static Vector3 ParseVector(ReadOnlySpan<char> text, int components)
    {
        var vector = Vector3.Zero;
        var parts = text.Split(VectorSeparator);
        for (var axis = 0; axis < components; axis++)
        {
            vector[axis] = parts.MoveNext() ? ToFloat(text[parts.Current]) : throw new FormatException($"“{text}”不是坐标。");
        }

        return vector;
    }
}
