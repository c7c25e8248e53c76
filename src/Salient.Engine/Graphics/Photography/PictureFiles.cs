/*
 * Converts textures to and from encoded picture bytes through SkiaSharp. Both directions share one
 * pixel layout, so Color32 arrays are reinterpreted as bytes with no channel converted. Saving
 * copies the pixels into an image and encodes that. Loading either decodes at once, or takes just
 * the size and leaves decoding to the texture's painter.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Salient.Engine.Graphics;

/// <summary>Textures as PNG and JPEG files.</summary>
public static class PictureFiles
{
    private const int JpegQuality = 88;

    public static byte[] ToPng(this Texture texture) => Encode(texture, SKEncodedImageFormat.Png);

    public static byte[] ToJpeg(this Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg);

    public static void SavePng(this Texture texture, string path) => File.WriteAllBytes(path, texture.ToPng());

    public static void SaveJpeg(this Texture texture, string path) => File.WriteAllBytes(path, texture.ToJpeg());

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Texture? TryLoad(string path)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec is null || codec.GetPixels(Layout(codec.Info.Width, codec.Info.Height), out var bytes) != SKCodecResult.Success)
        {
            return null;
        }

        // The codec is disposed on return, so the painter captures this finished array instead.
        var pixels = MemoryMarshal.Cast<byte, Color32>(bytes).ToArray();
        return new Texture(codec.Info.Width, codec.Info.Height, () => pixels);
    }

    /// <summary>As <see cref="TryLoad"/>, for a file that stays as it is: it is read whenever the pixels are wanted and not at hand.</summary>
    public static Texture? TryOpen(string path)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec is not { Info: var size })
        {
            return null;
        }

        // If the file no longer decodes when the painter runs, blank pixels of the promised size
        // keep the array in step with Width and Height.
        return new Texture(size.Width, size.Height, () => TryLoad(path)?.Pixels ?? new Color32[size.Width * size.Height])
        {
            IsReleasable = true,
        };
    }

    /// <summary>
    /// Unpremul matches the straight alpha of Texture, and the casts rely on Color32 being four
    /// bytes in this channel order.
    /// </summary>
    internal static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    internal static SKImage ToImage(Texture texture) =>
        SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format)
    {
        using var image = ToImage(texture);
        using var data = image.Encode(format, JpegQuality);
        return data.ToArray();
    }
}
