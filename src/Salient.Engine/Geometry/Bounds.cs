/*
 * Keeps a box as two corners and combines boxes axis by axis; the sums expect Min to be no greater
 * than Max on each axis.
 */
namespace Salient.Engine.Geometry;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 reach) => new(center - reach, center + reach);

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest upright box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Each matrix row is where one local axis goes, and absolute values add up the farthest
        // reach. A quarter turn about y thus swaps half sizes 1 and 3 between x and z.
        var reach = (Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X)
            + (Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y)
            + (Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z);
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
