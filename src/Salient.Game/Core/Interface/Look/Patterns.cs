/*
 * Draws the interface's textures and gradient shapes in code and keeps each as a shared static
 * sprite. The small shapes go through Soft, which gives them a 64 x 64 canvas, and the gradients
 * also through Shaded, which fills that canvas from a shader. Grain and StaffMap have drawing
 * methods of their own, whose marks and contours come from fixed formulas, so drawing them again
 * gives the same picture.
 */
using SkiaSharp;

namespace Salient.Game.Core;

/// <summary>Textures and soft shapes. The white ones are meant to be tinted.</summary>
public static class Patterns
{
    private const int GrainSize = 256;
    private const int MapWidth = 1600;
    private const int MapHeight = 900;

    /// <summary>Flecks and scratches that tile.</summary>
    public static readonly VectorSprite Grain = new(GrainSize, GrainSize, DrawGrain);

    /// <summary>A dark staff map with contour lines, the back of every form.</summary>
    public static readonly Sprite StaffMap = new(MapWidth, MapHeight, () => Raster.Paint(MapWidth, MapHeight, DrawStaffMap));

    /// <summary>
    /// The radius of 31.5 in a box of 64 leaves half a unit on each side for the smoothed edge.
    /// </summary>
    public static readonly Sprite Disc = Soft(canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(32, 32, 31.5f, paint);
    });

    /// <summary>
    /// The stroke lies half on each side of radius 28, so it covers 24.5 to 31.5 and ends where
    /// Disc does.
    /// </summary>
    public static readonly Sprite Ring = Soft(canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 7 };
        canvas.DrawCircle(32, 32, 28, paint);
    });

    public static readonly Sprite Glow = Shaded(() => SKShader.CreateRadialGradient(new(32, 32), 32, Fade, SKShaderTileMode.Clamp));

    /// <summary>Opaque on the left, clear on the right.</summary>
    public static readonly Sprite FadeRight =
        Shaded(() => SKShader.CreateLinearGradient(new(0, 0), new(64, 0), Fade, SKShaderTileMode.Clamp));

    /// <summary>
    /// The gradient starts at y = 64, so the sprite is opaque at the bottom and clear at the top.
    /// </summary>
    public static readonly Sprite FadeUp = Shaded(() => SKShader.CreateLinearGradient(new(0, 64), new(0, 0), Fade, SKShaderTileMode.Clamp));

    public static readonly Sprite FadeDown =
        Shaded(() => SKShader.CreateLinearGradient(new(0, 0), new(0, 64), Fade, SKShaderTileMode.Clamp));

    /// <summary>Opaque in the middle, clear at both sides.</summary>
    public static readonly Sprite Band = Shaded(() => SKShader.CreateLinearGradient(new(32, 0), new(64, 0), Fade, SKShaderTileMode.Mirror));

    /// <summary>
    /// Four evenly spaced stops. A straight fade would pass 170 and 85; 190 and 70 keep it fuller
    /// near the start and thinner near the end.
    /// </summary>
    private static SKColor[] Fade =>
        [SKColors.White, SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)];

    private static VectorSprite Soft(Action<SKCanvas> draw) => new(64, 64, draw);

    private static VectorSprite Shaded(Func<SKShader> shader) => Soft(canvas =>
    {
        using var paint = new SKPaint { Shader = shader(), IsDither = true };
        canvas.DrawPaint(paint);
    });

    private static void DrawGrain(SKCanvas canvas)
    {
        const int Flecks = 5200;
        const int FlecksPerScratch = 130;
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1.6f };
        for (int i = 0; i < Flecks; i++)
        {
            var start = new SKPoint(Scatter(i, 1) * GrainSize, Scatter(i, 2) * GrainSize);
            // Two of every 130 marks are scratches, 10 to 36 long, which makes 80 in all. As 130
            // is even, one of each pair is light and the other dark.
            float length = i % FlecksPerScratch < 2 ? 10 + 26 * Scatter(i, 3) : 1.8f;
            paint.Color = i % 2 == 0 ? new SKColor(255, 250, 220, 7) : new SKColor(0, 0, 0, 18);
            canvas.DrawLine(start, start + new SKPoint(length, length * (Scatter(i, 4) - 0.7f)), paint);
        }
    }

    private static void DrawStaffMap(SKCanvas canvas)
    {
        const int GridStep = 100;
        using var ground = new SKPaint
        {
            IsDither = true,
            Shader = SKShader.CreateRadialGradient(
                new(MapWidth / 2, MapHeight / 3), MapWidth * 0.62f, [new(0x28, 0x2E, 0x23), new(0x11, 0x14, 0x10)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPaint(ground);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 1.2f,
            Color = Theme.Text.WithAlpha(0.03f).ToSkia(),
        };
        // One loop draws both directions. It runs to the map's width, so the horizontals from 950
        // on fall below the bottom edge and don't show.
        for (int line = GridStep / 2; line < MapWidth; line += GridStep)
        {
            canvas.DrawLine(line, 0, line, MapHeight, pen);
            canvas.DrawLine(0, line, MapWidth, line, pen);
        }

        pen.Color = Theme.Brass.WithAlpha(0.07f).ToSkia();
        DrawHill(canvas, pen, new SKPoint(170, 700), rings: 13);
        DrawHill(canvas, pen, new SKPoint(1430, 250), rings: 14);
        DrawHill(canvas, pen, new SKPoint(690, 130), rings: 7);
        DrawHill(canvas, pen, new SKPoint(960, 860), rings: 7);
    }

    private static void DrawHill(SKCanvas canvas, SKPaint pen, SKPoint top, int rings)
    {
        const int Points = 120;
        const float RingStep = 29;
        for (int ring = 1; ring <= rings; ring++)
        {
            var contour = new SKPoint[Points + 1];
            // The last point repeats the first, because the polygon mode joins neighbours without
            // closing the line. The wobble closes too, since it multiplies the angle by whole
            // numbers.
            for (int i = 0; i <= Points; i++)
            {
                float angle = i * MathF.Tau / Points;
                // The hill's position shifts the waves, which gives each hill its own outline. The
                // wobble stays within 0.3 either way and changes by at most 0.026 from ring to
                // ring; even at 14 rings that is too little for neighbouring contours to cross.
                // Larger ring factors could make them do so.
                float wobble = 0.16f * MathF.Sin(angle * 2 + top.X) + 0.1f * MathF.Sin(angle * 3 + top.Y + ring * 0.14f)
                    + 0.04f * MathF.Sin(angle * 7 + ring * 0.3f);
                float radius = ring * RingStep * (1 + wobble);
                contour[i] = top + new SKPoint(MathF.Cos(angle) * radius * 1.2f, MathF.Sin(angle) * radius);
            }

            canvas.DrawPoints(SKPointMode.Polygon, contour, pen);
        }
    }

    /// <summary>A fixed number from 0 to 1 that looks random, so that drawing never touches the game's random source.</summary>
    private static float Scatter(int index, int salt) => (float)(Math.Abs(Math.Sin(index * 12.9898 + salt * 78.233)) * 43758.5453 % 1);
}
