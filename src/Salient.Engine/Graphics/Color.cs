/*
 * Carries colours in two forms, floats for arithmetic and bytes for storage, with implicit
 * conversions both ways. The float sums don't clamp, so a channel may pass 1 until packing into
 * bytes cuts it back to the range 0 to 1.
 */
namespace Salient.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Alpha is multiplied too, so a tint with alpha 0.5 halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// The share isn't clamped: outside 0 to 1 it runs on past either colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share), float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);
}

/// <summary>A colour packed as textures and vertices hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest byte: 0.5 gives
    /// 127.5, then 128.
    /// </summary>
    private static byte Pack(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
