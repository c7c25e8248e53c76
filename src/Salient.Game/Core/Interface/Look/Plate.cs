/*
 * Describes a plate by its colours and measures and turns it into a stretchable sprite when it is
 * assigned to a Sprite. Variants are made by copying the record, with Shade, Glowing or a with
 * expression, before that conversion. ToSprite works out a border that holds all corner detail,
 * and Draw then paints from back to front: halo, face, rim, edge, underline and brackets. Outline
 * and Fading supply the shape and the vertical gradient for nearly all of these.
 */
using SkiaSharp;

namespace Salient.Game.Core;

/// <summary>A bevelled metal plate with cut corners, from which every panel and control is made. It stretches to any size.</summary>
public sealed record Plate(Color Top, Color Bottom)
{
    private const float EdgeWidth = 1.5f;

    /// <summary>The length of the stretched middle in the sprite.</summary>
    private const int Middle = 24;

    public Color Edge { get; init; } = Theme.Ink;

    /// <summary>
    /// The length cut off both sides at a corner; 0 gives a plain rectangle.
    /// </summary>
    public float Chamfer { get; init; } = 6;

    /// <summary>The strength of the light on the upper rim; negative sinks the plate instead.</summary>
    public float Bevel { get; init; } = 0.2f;

    /// <summary>How far the shadow or glow reaches.</summary>
    public float Halo { get; init; }

    public Color HaloColor { get; init; } = Color.Black.WithAlpha(0.55f);

    /// <summary>Gives the face the texture of worn paint.</summary>
    public bool Grainy { get; init; }

    /// <summary>The length of brass brackets on the corners.</summary>
    public float Brackets { get; init; }

    /// <summary>A brass strip along the bottom.</summary>
    public float Underline { get; init; }

    /// <summary>
    /// Each conversion builds a new sprite, so keep the result instead of converting again.
    /// </summary>
    public static implicit operator Sprite(Plate plate) => plate.ToSprite();

    /// <summary>
    /// Changes the face alone; edge, halo and bevel stay as they are.
    /// </summary>
    public Plate Shade(float factor) => this with { Top = Top.Shade(factor), Bottom = Bottom.Shade(factor) };

    /// <summary>
    /// Replaces the plate's own shadow, both its reach and its colour.
    /// </summary>
    public Plate Glowing(Color color) => this with { Edge = color, Halo = 8, HaloColor = color.WithAlpha(0.45f) };

    /// <summary>
    /// The caller owns the path and must dispose it.
    /// </summary>
    private static SKPath Outline(SKRect box, float cut)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(
        [
            new(box.Left + cut, box.Top), new(box.Right - cut, box.Top), new(box.Right, box.Top + cut),
            new(box.Right, box.Bottom - cut), new(box.Right - cut, box.Bottom), new(box.Left + cut, box.Bottom),
            new(box.Left, box.Bottom - cut), new(box.Left, box.Top + cut),
        ]);
        return path.Detach();
    }

    private static SKPaint Fading(SKRect box, params Color[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new(0, box.Top),
            new(0, box.Bottom),
            [.. colors.Select(Raster.ToSkia)],
            SKShaderTileMode.Clamp),
    };

    private VectorSprite ToSprite()
    {
        // The border must cover the halo and the whole corner, or these would be stretched. With
        // Halo 10 and Chamfer 8 it is 20 + 8 + 3 = 31, and the sprite is 31 * 2 + 24 = 86 wide.
        int border = (int)(Halo * 2 + Math.Max(Chamfer, Brackets) + 3);
        int size = border * 2 + Middle;
        return new VectorSprite(size, size, canvas => Draw(canvas, SKRect.Create(Halo, Halo, size - Halo * 2, size - Halo * 2)))
        {
            Border = border,
            Bleed = Halo,
            Grain = Grainy ? (Patterns.Grain, Chamfer / 2 + 1) : null,
        };
    }

    private void Draw(SKCanvas canvas, SKRect box)
    {
        using var shape = Outline(box, Chamfer);
        if (Halo > 0)
        {
            DrawHalo(canvas, shape);
        }

        using var face = Fading(box, Top, Bottom);
        canvas.DrawPath(shape, face);
        var (light, dark) = (Color.Hex(0xFFF8E0, Math.Abs(Bevel)), Color.Black.WithAlpha(Math.Abs(Bevel) * 1.6f));
        // A raised rim is light above and dark below, a sunk one dark above and clear below. A
        // Bevel of 0 takes the second case with an alpha of 0, so no rim shows.
        Color[] rim = Bevel > 0 ? [light, light.WithAlpha(Bevel / 4), dark] : [dark, dark.WithAlpha(-Bevel / 2), Color.Clear];
        Stroke(canvas, box, EdgeWidth * 1.5f, Bevel > 0 ? EdgeWidth : EdgeWidth * 2, rim);
        // Drawn after the rim, since a sunk rim reaches 0.75 into the edge's 1.5 units.
        Stroke(canvas, box, EdgeWidth / 2, EdgeWidth, Edge, Edge);
        if (Underline > 0)
        {
            using var brass = Fading(box, Theme.Gold, Theme.Brass);
            // Keeps the strip inside cut corners. The clip stays on for the brackets, so both
            // steps come last.
            canvas.ClipPath(shape, antialias: true);
            canvas.DrawRect(box with { Top = box.Bottom - Underline }, brass);
        }

        if (Brackets > 0)
        {
            // The two clips take out the middle columns and the middle rows, which leaves four
            // corner squares in which the full outline shows.
            canvas.ClipRect(SKRect.Inflate(box, -Brackets, 0), SKClipOperation.Difference);
            canvas.ClipRect(SKRect.Inflate(box, 0, -Brackets), SKClipOperation.Difference);
            Stroke(canvas, box, 2, 4, Theme.Gold, Theme.Brass.Shade(0.8f));
        }
    }

    private void DrawHalo(SKCanvas canvas, SKPath shape)
    {
        using var blur = new SKPaint { Color = HaloColor.ToSkia(), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Halo / 2.6f) };
        canvas.Save();
        // Keeps the shadow from showing through a see-through face. Painting it twice strengthens
        // it: an alpha of 0.55 becomes about 0.8.
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        canvas.DrawPath(shape, blur);
        canvas.DrawPath(shape, blur);
        canvas.Restore();
    }

    private void Stroke(SKCanvas canvas, SKRect box, float inset, float width, params Color[] colors)
    {
        // Cutting 0.6 of the inset off the chamfer keeps the slanted sides about as far from the
        // outline as the straight ones.
        using var path = Outline(SKRect.Inflate(box, -inset, -inset), Math.Max(0, Chamfer - inset * 0.6f));
        using var paint = Fading(box, colors);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        canvas.DrawPath(path, paint);
    }
}
