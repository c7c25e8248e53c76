using System.Runtime.CompilerServices;

namespace Salient.Content.Scenery;

/// <summary>Smooth, repeatable randomness over a plane. All results lie between 0 and 1.</summary>
public static class Noise
{
    private const int Endless = 1 << 16;

    /// <summary>A number that depends only on a grid cell and a seed.</summary>
    public static float Cell(int x, int y, int seed)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Hills about one unit wide, with finer ones on top.</summary>
    public static float Rolling(Vector2 point, int seed) =>
        0.65f * Smooth(point, Endless, Endless, seed) + 0.35f * Smooth(point * 2.3f + new Vector2(7.3f), Endless, Endless, seed + 1);

    /// <summary>Noise over a texture that repeats without a seam, with so many hills across and down it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Tiling(Vector2 uv, int across, int down, int seed) =>
        0.65f * Smooth(uv * new Vector2(across, down), across, down, seed)
        + 0.35f * Smooth(uv * new Vector2(across, down) * 3, across * 3, down * 3, seed + 1);

    /// <summary>0 at or before <paramref name="from"/>, easing to 1 at <paramref name="to"/>, which may be the lower of the two.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Smooth(Vector2 point, int periodX, int periodY, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, down) = (Ramp(point.X - x, 0, 1), Ramp(point.Y - y, 0, 1));
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), down);

        float At(int column, int row) => Cell((column + periodX) % periodX, (row + periodY) % periodY, seed);
    }
}
