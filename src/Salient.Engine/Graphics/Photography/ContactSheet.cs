/*
 * Lays pictures out row by row in equal cells, each with a caption strip below, and returns the
 * sheet as a texture. The cells are as large as the widest and the tallest picture need, so
 * smaller ones sit at the top left of theirs.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Salient.Engine.Graphics;

/// <summary>Many pictures side by side on one, for looking over a family of models.</summary>
public static class ContactSheet
{
    private const int CaptionHeight = 16;
    private static readonly SKColor Paper = new(0x7D, 0x86, 0x6A);

    public static Texture Of(IEnumerable<Texture> pictures, int columns = 8) => Of(pictures.Select(picture => ("", picture)), columns);

    public static Texture Of(IEnumerable<(string Caption, Texture Picture)> pictures, int columns = 8)
    {
        var cells = pictures.ToList();
        // Max throws on an empty list, so at least one picture is needed.
        var cellWidth = cells.Max(cell => cell.Picture.Width);
        var cellHeight = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // The row count is rounded up: 9 pictures in 8 columns give (9 + 7) / 8 = 2 rows.
        var layout = PictureFiles.Layout(cellWidth * columns, cellHeight * ((cells.Count + columns - 1) / columns));

        using var bitmap = new SKBitmap(layout.WithAlphaType(SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // Asks for a font that has this character, so that Chinese captions can be drawn.
        using var typeface = SKFontManager.Default.MatchCharacter('图');
        using var font = new SKFont(typeface, CaptionHeight - 4);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (left, top) = (index % columns * cellWidth, index / columns * cellHeight);
            using var image = PictureFiles.ToImage(picture);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            canvas.DrawText(caption, left + cellWidth / 2f, top + cellHeight - 4, SKTextAlign.Center, font, ink);
        }

        // The pixels are copied because the bitmap is disposed on return, while the texture's
        // function may run later. The opaque paper keeps every alpha full, so premultiplied and
        // straight colours are the same here.
        var pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
        return new Texture(layout.Width, layout.Height, () => pixels);
    }
}
