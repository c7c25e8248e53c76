/*
 * Lights points of a photograph with a shadow map seen along the sun's rays. The constructor does
 * all the writing: it fits the map to the receivers, then draws the casters into it, keeping the
 * depth nearest the sun for each texel. Afterwards At and Reaching only read, so several threads
 * may ask at once. At adds sky and sun for a surface, and Reaching compares a point's depth with
 * the map.
 */
using System.Runtime.CompilerServices;

namespace Salient.Engine.Graphics;

/// <summary>The light of a photograph: sky, sun, and a map of the depths at which the subject stops the sun.</summary>
internal sealed class Sunlight
{
    private const float SunStrength = 1.08f;
    private const float AmbientStrength = 1.12f;
    private const int LargestMap = 2048;
    private const int SoftTexels = 2;

    private static readonly Vector3 GroundBounce = new(0.85f, 0.68f, 0.45f);

    private readonly Matrix4x4 toMap;
    private readonly Vector3 towardsSun;
    private readonly Vector3 sun;
    private readonly Vector3 sky;
    private readonly float texelSize;
    private readonly int size;
    private readonly float[] depths;

    public Sunlight(Lighting lighting, Quaternion sunRotation, List<Facet> casters, List<Facet> receivers, int filmSize)
    {
        towardsSun = -Vector3.Forward.Rotated(sunRotation);
        sun = Linear(lighting.Sun) * lighting.Intensity * SunStrength;
        sky = Linear(lighting.Ambient) * AmbientStrength;
        size = Math.Min(filmSize, LargestMap);
        depths = new float[size * size];
        // A texel that no caster covers keeps this value, so the sun passes there at any depth.
        Array.Fill(depths, float.MaxValue);

        // Project reads toMap at each call: with the rotation alone it measures the receivers in
        // world units, and after the scaling below it gives texels.
        toMap = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sunRotation));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var flat in receivers.Select(Project))
        {
            (min, max) = (Vector3.Min(min, flat.Min), Vector3.Max(max, flat.Max));
        }

        // The factor 1.1 leaves a rim: an extent of 10 on a map of 1000 gives texels of 0.011, so
        // the receivers span about 909 of them.
        texelSize = Math.Max(max.X - min.X, max.Y - min.Y) * 1.1f / size;
        toMap *= Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(1 / texelSize)
            * Matrix4x4.CreateTranslation(size / 2f, size / 2f, 0);
        // Casters may lie outside the picture and still throw a shadow into it.
        foreach (var flat in casters.Where(facet => facet.Renderer is { CastsShadow: true, Blending: Blending.Solid }).Select(Project))
        {
            flat.Fill(size, 0, size, new DepthBrush(this, flat.Depths));
        }
    }

    /// <summary>The red, green and blue light that falls on a surface, summed as the window's renderer sums it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 At(Vector3 point, Vector3 normal)
    {
        var facing = Vector3.Dot(normal, towardsSun);
        // A normal pointing up takes the plain sky colour, one pointing down the full bounce tint,
        // and a level one the mean of both.
        var fromSky = sky * Vector3.Lerp(GroundBounce, Vector3.One, normal.Y * 0.5f + 0.5f);
        // The root undoes the squaring in Linear, once the lights are summed.
        return Vector3.SquareRoot(facing > 0 ? fromSky + sun * (facing * Reaching(point, normal)) : fromSky);
    }

    /// <summary>The share of the sun that reaches a surface: 0 in full shadow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Reaching(Vector3 point, Vector3 normal)
    {
        // Looking the point up a little above its surface keeps the surface from shadowing itself.
        var onMap = Vector3.Transform(point + normal * (texelSize * (SoftTexels + 1.5f)), toMap);
        var (x, y) = ((int)onMap.X, (int)onMap.Y);
        // This margin also keeps the four lookups below inside the array.
        if (Math.Min(x, y) < SoftTexels || Math.Max(x, y) >= size - SoftTexels)
        {
            return 1;
        }

        var (middle, row) = (y * size + x, SoftTexels * size);
        var around = new Vector4(
            depths[middle - row - 1], depths[middle - size + SoftTexels], depths[middle + size - SoftTexels], depths[middle + row + 1]);
        // Each passing comparison counts as 1: a point at depth 20 among 10, 10, 30 and 30 gets
        // 0.5.
        return Vector4.Sum(Vector4.GreaterThanOrEqual(around, new Vector4(onMap.Z)) & Vector4.One) / 4;
    }

    private static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    private FlatTriangle Project(Facet facet) => new(
        Vector3.Transform(facet.A.Position, toMap), Vector3.Transform(facet.B.Position, toMap), Vector3.Transform(facet.C.Position, toMap));

    private readonly struct DepthBrush(Sunlight light, Vector3 cornerDepths) : ISampleBrush
    {
        public void Paint(int x, int y, Vector3 weights)
        {
            // Parallel rays make depth vary evenly over a triangle, so the weights need no
            // perspective correction.
            ref var depth = ref light.depths[y * light.size + x];
            depth = Math.Min(depth, Vector3.Dot(weights, cornerDepths));
        }
    }
}
