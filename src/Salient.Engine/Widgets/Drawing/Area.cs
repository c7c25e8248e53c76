namespace Salient.Engine.Widgets;

/// <summary>An upright rectangle by its corners, the form in which clipping is easy.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Of(Vector2 size) => new(Vector2.Zero, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inflate(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    /// <summary>The point at the given shares of width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>What is to <paramref name="other"/> as <paramref name="part"/> is to this area.</summary>
    public Area Map(Area part, Area other) => new(other.At((part.Min - Min) / Size), other.At((part.Max - Min) / Size));

    /// <summary>The bounds of the transformed corners.</summary>
    public Area Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform((Min + Max) / 2, matrix);
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Area(center - reach, center + reach);
    }
}
