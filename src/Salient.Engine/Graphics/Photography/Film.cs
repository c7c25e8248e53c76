/*
 * Holds a grid of colour and nearness samples finer than the final picture. Drawing runs through
 * InBands, which hands out separate ranges of rows and returns when all are done; a callback must
 * write only to its own rows, as nothing is locked. Develop comes last and averages each square of
 * samples into one pixel.
 */
using System.Runtime.CompilerServices;

namespace Salient.Engine.Graphics;

/// <summary>The samples of a photograph, several to a pixel, with premultiplied alpha.</summary>
internal sealed class Film
{
    private const int BandHeight = 96;

    private readonly int supersampling;
    private readonly Vector4[] colors;
    /// <summary>
    /// Starts at 0, which stands for endlessly far; larger values are nearer.
    /// </summary>
    private readonly float[] nearness;

    public Film(int pixelsAcross, int pixelsDown, int supersampling, Color background)
    {
        this.supersampling = supersampling;
        Width = pixelsAcross * supersampling;
        Height = pixelsDown * supersampling;
        colors = new Vector4[Width * Height];
        nearness = new float[Width * Height];
        // The colour is multiplied by its alpha to match how samples are stored.
        Array.Fill(colors, new Vector4(background.R, background.G, background.B, 1) * background.A);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>One over the distance of the nearest solid drawn at a sample.</summary>
    public ref float Nearness(int x, int y) => ref nearness[y * Width + x];

    /// <summary>Lays a colour with straight alpha over a sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(int x, int y, Vector4 color)
    {
        ref var sample = ref colors[y * Width + x];
        // With W set to 1, the blend yields premultiplied colour and alpha together: white at
        // alpha 0.5 over a clear sample gives 0.5 in all four channels. Channels above 1 are cut
        // to 1.
        sample = Vector4.Lerp(sample, Vector4.Min(color with { W = 1 }, Vector4.One), color.W);
    }

    /// <summary>Shares the rows out among the processor's cores.</summary>
    public void InBands(Action<int, int> drawRows) =>
        Parallel.For(0, (Height + BandHeight - 1) / BandHeight, band =>
            drawRows(band * BandHeight, Math.Min(Height, (band + 1) * BandHeight)));

    public Color32[] Develop()
    {
        var pixels = new Color32[colors.Length / (supersampling * supersampling)];
        var across = Width / supersampling;
        for (var i = 0; i < pixels.Length; i++)
        {
            // With 3 samples each way and 100 pixels across, pixel 205 is column 5 of row 2, so
            // its square starts at sample (15, 6).
            pixels[i] = Average(i % across * supersampling, i / across * supersampling);
        }

        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color Average(int left, int top)
    {
        var sum = Vector4.Zero;
        for (var y = top; y < top + supersampling; y++)
        {
            for (var x = left; x < left + supersampling; x++)
            {
                sum += colors[y * Width + x];
            }
        }

        // Dividing by the summed alpha restores straight colour, and the test avoids dividing by
        // zero. One opaque red sample among four, the rest clear, gives pure red at alpha 0.25,
        // not a darkened red.
        return sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (supersampling * supersampling)) : Color.Clear;
    }
}
