/*
 * Paints one printed map sheet with Skia, and the halo and shadow sprites for the markers that
 * stand on it. Sheet is built from Draw, which lays relief, woods, ways and grid over one another
 * in that order. Nothing is random: heights, tree places and the courses of the ways all come from
 * Wave, which fits a whole number of periods into the sheet's width. A wave that breaks this
 * period, or a spacing that does not divide the width, shows as a seam where RouteMap lays sheets
 * side by side.
 */
using SkiaSharp;

namespace Salient.Game.Campaign;

/// <summary>The printed map under a run's markers. Its left edge continues its right, so sheets can be laid side by side.</summary>
public static class MapPaper
{
    public const int Width = 1920;
    public const int Height = 1200;
    public const int HaloSize = 128;

    /// <summary>
    /// Must divide Width, here 12 times. With the first line half a step in, the last upright
    /// stands at 1840, 80 short of the edge, and the next sheet's first is 80 past it, so the gap
    /// across the seam is 160 too.
    /// </summary>
    private const int GridStep = 160;

    public static readonly Color Ground = Color.Hex(0xD6C9A3);
    public static readonly Color Ink = Color.Hex(0x4A3B24);

    public static readonly Sprite Sheet = new(Width, Height, () => Raster.Paint(Width, Height, Draw));

    /// <summary>
    /// Has to stay above MarkerHalo, which takes its value: static fields are initialised in the
    /// order they are written, and below it this would still be null there.
    /// </summary>
    public static readonly Sprite MarkerShadow = Halo(Color.Clear, 0);

    /// <summary>The ring round a marker that can be chosen.</summary>
    public static readonly Skin MarkerHalo = new(
        Halo(Theme.Charcoal, 3), Halo(Theme.Danger, 4), Halo(Theme.Danger, 4), MarkerShadow, Halo(Theme.Danger, 9));

    /// <summary>
    /// The drawing has to fit the 128 square. The thickest ring, 9 wide on a radius of 53, reaches
    /// 57.5 of the 64 available, and the shadow sits 4 lower so that it shows beneath a badge of
    /// the same radius, 42.
    /// </summary>
    private static VectorSprite Halo(Color ring, float thickness) => new(HaloSize, HaloSize, canvas =>
    {
        const float Middle = HaloSize / 2f;
        using var shadow = new SKPaint { Color = Ink.ToSkia(), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        using var pen = Pen(ring, thickness);
        canvas.DrawCircle(Middle, Middle + 4, 42, shadow);
        canvas.DrawCircle(Middle, Middle, 53, pen);
    });

    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(Ground.ToSkia());
        // Comes first because it fills the whole sheet with shaded cells and would cover anything
        // drawn before it.
        DrawRelief(canvas);
        DrawWoods(canvas);
        DrawWays(canvas);
        using var pen = Pen(Ink.WithAlpha(0.16f), 1.5f);
        // One loop rules both directions. It runs to the greater side, so horizontals from 1200 on
        // simply fall outside the canvas.
        for (int line = GridStep / 2; line < Width; line += GridStep)
        {
            canvas.DrawLine(line, 0, line, Height, pen);
            canvas.DrawLine(0, line, Width, line, pen);
        }
    }

    /// <summary>Shades the heights, and draws a contour through each cell whose corners lie on both sides of one.</summary>
    private static void DrawRelief(SKCanvas canvas)
    {
        const int Cell = 6;
        const float ContoursPerUnit = 4;
        using var shade = new SKPaint();
        using var pen = Pen(Color.Hex(0x8F6B3C, 0.4f), 1.4f);
        for (int x = 0; x < Width; x += Cell)
        {
            for (int y = 0; y < Height; y += Cell)
            {
                // Listed in order round the cell, so that neighbours in the array share an edge,
                // which Crossings relies on.
                SKPoint[] corners = [new(x, y), new(x + Cell, y), new(x + Cell, y + Cell), new(x, y + Cell)];
                var heights = Array.ConvertAll(corners, corner => Relief(corner.X, corner.Y) * ContoursPerUnit);
                // Relief stays within ±1.77, so a scaled height is at most 7.08 and the blend at
                // most about 0.71. Scaled heights below -2.8 clamp to the plain ground colour.
                shade.Color = Color.Lerp(Ground, Color.Hex(0xB89F6C), Math.Clamp(0.2f + heights[0] / 14, 0, 1)).ToSkia();
                canvas.DrawRect(x, y, Cell, Cell, shade);
                canvas.DrawPoints(SKPointMode.Lines, [.. Crossings(corners, heights)], pen);
            }
        }
    }

    /// <summary>
    /// Finds where the highest whole level in a cell cuts its edges. Heights 2.8, 3.1, 3.2, 2.9
    /// give level 3, cut two thirds along the first edge and two thirds along the third. A closed
    /// loop changes sides an even number of times, so the points pair up into lines; a flat cell
    /// yields none.
    /// </summary>
    private static IEnumerable<SKPoint> Crossings(SKPoint[] corners, float[] heights)
    {
        float level = MathF.Floor(heights.Max());
        for (int from = 0; from < corners.Length; from++)
        {
            int to = (from + 1) % corners.Length;
            if (heights[from] < level != heights[to] < level)
            {
                // The two heights lie on different sides of the level, so the divisor is not zero.
                float share = (level - heights[from]) / (heights[to] - heights[from]);
                yield return new(float.Lerp(corners[from].X, corners[to].X, share), float.Lerp(corners[from].Y, corners[to].Y, share));
            }
        }
    }

    /// <summary>
    /// Sets trees on a grid of 20, which must divide Width so that the columns repeat across the
    /// seam. Waves push each up to 6 off its place to hide the grid.
    /// </summary>
    private static void DrawWoods(SKCanvas canvas)
    {
        const int Spacing = 20;
        using var wash = new SKPaint { Color = Color.Hex(0x8FA066, 0.13f).ToSkia(), IsAntialias = true };
        using var pen = Pen(Color.Hex(0x55683A, 0.6f), 1.8f);

        // One column beyond each edge, for the trees that reach over it.
        for (int column = -Spacing; column <= Width + Spacing; column += Spacing)
        {
            for (int row = 0; row < Height; row += Spacing)
            {
                var (x, y) = (column + 6 * Wave(column, 37, row), row + 6 * Wave(column, 53, row * 3));
                // Reads the relief at a shifted, stretched place, so woods do not simply follow
                // the shaded heights; the small extra wave frays their edges.
                if (Relief(x + 700, y * 1.4f + 300) + 0.3f * Wave(x, 11, y / 40) > 0.75f)
                {
                    canvas.DrawCircle(x, y, Spacing, wash);
                    canvas.DrawPoints(SKPointMode.Polygon, [new(x - 5, y + 4), new(x, y - 6), new(x + 5, y + 4)], pen);
                    canvas.DrawLine(x, y, x, y + 8, pen);
                }
            }
        }
    }

    private static void DrawWays(SKCanvas canvas)
    {
        Trace(x => 850 + 110 * Wave(x, 1, 1) + 50 * Wave(x, 4, 2) + 16 * Wave(x, 11, 0), Color.Hex(0x5E8496), 15, Color.Hex(0xA5C0C4));
        Trace(Road, Color.Hex(0x8C7349), 8, Color.Hex(0xE8DCB8));
        using var house = new SKPaint { Color = Ink.WithAlpha(0.5f).ToSkia() };
        foreach (int village in new[] { 330, 1010, 1580 })
        {
            for (int i = 0; i < 12; i++)
            {
                float x = village + i * 9;
                float setBack = (i % 2 == 0 ? 1 : -1) * (17 + i * 7 % 3 * 9);
                // The set-back runs through 17, 26 and 35 while the side alternates: +17, -26,
                // +35, -17 and so on. Taking 4 off centres the 8-high house on it.
                canvas.DrawRect(x, Road(x) + setBack - 4, 9 + i % 3 * 2, 8, house);
            }
        }

        static float Road(float x) => 390 + 90 * Wave(x, 2, 0.5f) + 26 * Wave(x, 5, 3);

        void Trace(Func<float, float> course, Color edge, float width, Color middle)
        {
            // Runs from x = -8 to 1928, so the rounded line ends fall outside the sheet and do not
            // show at the seam.
            SKPoint[] points = [.. Enumerable.Range(-1, Width / 8 + 3).Select(i => new SKPoint(i * 8, course(i * 8)))];
            using var outer = Pen(edge, width);
            using var inner = Pen(middle, width - 3);
            canvas.DrawPoints(SKPointMode.Polygon, points, outer);
            canvas.DrawPoints(SKPointMode.Polygon, points, inner);
        }
    }

    /// <summary>
    /// Any term added here must repeat over Width in x; y is free, since sheets are not stacked.
    /// </summary>
    private static float Relief(float x, float y) =>
        Wave(x, 2, y / 310) * MathF.Cos(y / 170 + Wave(x, 1, 2))
        + 0.55f * Wave(x, 3, 1 - y / 140)
        + 0.22f * Wave(x, 8, 2 * MathF.Sin(y / 90));

    /// <summary>A sine that fits the sheet's width so many times.</summary>
    private static float Wave(float x, int times, float phase) => MathF.Sin(x * times * MathF.Tau / Width + phase);

    /// <summary>
    /// The caller owns the paint and disposes of it.
    /// </summary>
    private static SKPaint Pen(Color color, float width) =>
        new() { Color = color.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
}
