using System.Runtime.InteropServices;
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The bridge from vector drawing to texture pixels.</summary>
public static class Raster
{
    /// <summary>Draws on a clear sheet and returns its pixels with straight alpha.</summary>
    public static Color32[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        draw(surface.Canvas);
        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return MemoryMarshal.Cast<byte, Color32>(straight.GetPixelSpan()).ToArray();
    }

    public static SKColor ToSkia(this Color color)
    {
        Color32 packed = color;
        return new SKColor(packed.R, packed.G, packed.B, packed.A);
    }
}
