using System.Runtime.InteropServices;

namespace Salient.Desktop.Rendering;

/// <summary>
/// The chain of ever smaller versions of a texture that a distant or shrunken picture is read from. The driver could make it,
/// but a software one first compiles a shader of its own for each new kind of size (even or odd across and down), and that
/// stalls the frame by a tenth of a second; halving here takes a few milliseconds.
/// </summary>
internal static class SmallerVersions
{
    // Two channels to a 32-bit word, each with room for the sum of four bytes.
    private const uint EvenChannels = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>Each version is half of the one before, rounded down, until both sides are one pixel.</summary>
    public static IEnumerable<Texture> Of(Texture texture)
    {
        for (var version = texture; version.Width > 1 || version.Height > 1;)
        {
            version = Halve(version);
            yield return version;
        }
    }

    /// <summary>Every pixel is the mean of the two by two beneath it. An odd last column or row is left out, and a side of one stays one.</summary>
    public static Texture Halve(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var half = new Texture(Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var source = MemoryMarshal.Cast<Color32, uint>(texture.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<Color32, uint>(half.Pixels.AsSpan());
        var right = width > 1 ? 1 : 0;
        for (var y = 0; y < half.Height; y++)
        {
            var top = source.Slice(2 * y * width, width);
            var bottom = source.Slice(Math.Min((2 * y) + 1, height - 1) * width, width);
            var row = target.Slice(y * half.Width, half.Width);
            for (var x = 0; x < row.Length; x++)
            {
                var (left, next) = (2 * x, (2 * x) + right);
                row[x] = Mean(top[left], top[next], bottom[left], bottom[next]);
            }
        }

        return half;
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        var even = (a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + Rounding;
        var odd = ((a >> 8) & EvenChannels) + ((b >> 8) & EvenChannels) + ((c >> 8) & EvenChannels) + ((d >> 8) & EvenChannels) + Rounding;
        return ((even >> 2) & EvenChannels) | (((odd >> 2) & EvenChannels) << 8);
    }
}
