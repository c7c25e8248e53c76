using SkiaSharp;
using Svg.Skia;

namespace Salient.Engine.Widgets;

/// <summary>A drawing that widgets rasterise at the very size they show it, so that it is sharp in any window.</summary>
/// <param name="width">The drawing's own width, which is also its natural size in interface units.</param>
/// <param name="draw">Paints in those units, from the top left.</param>
public sealed class VectorSprite(int width, int height, Action<SKCanvas> draw)
    : Sprite(width, height, () => Raster.Paint(width, height, draw))
{
    /// <summary>A pattern that a sliced image tiles over its face, inside the given inset.</summary>
    public (VectorSprite Tile, float Inset)? Grain { get; init; }

    /// <summary>How far a sliced drawing reaches beyond its widget, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>A square sprite of an SVG document, which is read when it is first drawn.</summary>
    public static VectorSprite FromSvg(int size, Func<string> readDocument)
    {
        var document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(readDocument()));
        return new VectorSprite(size, size, canvas =>
        {
            var picture = document.Value.Picture ?? throw new InvalidDataException("An SVG drawing is empty.");
            canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    internal Color32[] Rasterise(int pixelsWide, int pixelsHigh) => Raster.Paint(pixelsWide, pixelsHigh, canvas =>
    {
        canvas.Scale(pixelsWide / (float)Texture.Width, pixelsHigh / (float)Texture.Height);
        draw(canvas);
    });
}
