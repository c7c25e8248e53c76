using System.Runtime.CompilerServices;

namespace Salient.Engine.Graphics;

/// <summary>Receives each sample that a triangle covers, with the weights of its three corners there.</summary>
internal interface ISampleBrush
{
    void Paint(int x, int y, Vector3 weights);
}

/// <summary>A triangle projected onto a grid of samples: x and y are grid positions and z is a measure of depth.</summary>
internal readonly record struct FlatTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    private const float SeamTolerance = -1e-5f;

    public Vector3 Depths => new(A.Z, B.Z, C.Z);

    public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));

    public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

    /// <summary>Paints the covered samples of the rows from <paramref name="top"/> up to <paramref name="bottom"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill<TBrush>(int width, int top, int bottom, TBrush brush)
        where TBrush : struct, ISampleBrush
    {
        var (min, max) = (Min, Max);
        var area = (B.X - A.X) * (C.Y - A.Y) - (C.X - A.X) * (B.Y - A.Y);
        if (max.Y < top || min.Y > bottom || area == 0)
        {
            return;
        }

        var perColumn = new Vector3(B.Y - C.Y, C.Y - A.Y, A.Y - B.Y) / area;
        var perRow = new Vector3(C.X - B.X, A.X - C.X, B.X - A.X) / area;
        var (left, right) = (Math.Max(0, (int)min.X), Math.Min(width - 1, (int)max.X));
        for (var y = Math.Max(top, (int)min.Y); y <= Math.Min(bottom - 1, (int)max.Y); y++)
        {
            var rowStart = Vector3.UnitX + perRow * (y + 0.5f - A.Y);
            for (var x = left; x <= right; x++)
            {
                var weights = rowStart + perColumn * (x + 0.5f - A.X);
                if (weights.X >= SeamTolerance && weights.Y >= SeamTolerance && weights.Z >= SeamTolerance)
                {
                    brush.Paint(x, y, weights);
                }
            }
        }
    }
}
